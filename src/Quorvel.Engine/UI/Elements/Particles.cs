/*
 * Simulates and draws a cloud of short-lived sprites. Play resets the state and owes the burst;
 * each Advance then turns whole owed units into particles, moves them and removes the dead, and
 * Paint draws the living with one shared raster. Stop only ends the births, so IsPlaying stays on
 * until an Advance finds the list empty.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>Sparks or confetti, born anywhere within the element's box.</summary>
public sealed class Particles(ParticleStyle style) : Element
{
    private readonly List<Particle> _particles = [];
    private readonly PictureView _view = new() { Picture = Art.Find(style.Sprite) };
    private bool _isEmitting;
    /// <summary>
    /// Particles due but not yet born. The fraction carries over: at a Rate of 15 and 60 frames a
    /// second, each frame adds 0.25 and every fourth one bears a particle.
    /// </summary>
    private float _owed;

    /// <summary>Raised when the last particle has died.</summary>
    public event Action? Stopped;

    /// <summary>The style from now on; the sprite stays the first one.</summary>
    public ParticleStyle Style { get; set; } = style;

    public bool PlaysWhenShown { get; set; }

    public bool IsPlaying { get; private set; }

    private protected override float PaintReach => Stage.Height;

    /// <summary>Activates the element and starts the effect afresh.</summary>
    public void Play()
    {
        // With PlaysWhenShown set, this can lead back into Play through OnActiveInSceneChanged.
        // Both passes leave the same state, because particles are born only in Advance.
        Active = true;
        _particles.Clear();
        (IsPlaying, _isEmitting, _owed) = (true, true, Style.Burst);
    }

    /// <summary>Lets the living particles fly out, and adds no more.</summary>
    public void Stop() => _isEmitting = false;

    protected override void OnDestroyed() => _view.Release();

    protected override void OnActiveInSceneChanged()
    {
        if (!IsActiveInScene)
        {
            // Hiding drops the particles at once and does not raise Stopped.
            _particles.Clear();
            IsPlaying = false;
        }
        else if (PlaysWhenShown)
        {
            Play();
        }
    }

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        for (_owed += Style.Rate * seconds; _isEmitting && _owed >= 1; _owed--)
        {
            _particles.Add(Spawn());
        }

        // The span lets the structs be changed in place. The list must not grow or shrink
        // meanwhile, so births come before this loop and removals after it.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // The exponential makes the loss of speed independent of the frame rate: a Drag of 2.5
            // leaves about 8% after one second, however it is divided.
            particle.Velocity = (particle.Velocity * MathF.Exp(-Style.Drag * seconds)) + new Vector2(0, Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds / particle.Lifetime;
        }

        _particles.RemoveAll(static particle => particle.Age >= 1);
        // With a Rate above 0 the list may be empty between births, so only Stop ends such an
        // effect.
        if (_particles.Count == 0 && (!_isEmitting || Style.Rate <= 0))
        {
            // Cleared before the event, so that a handler can call Play again without having its
            // restart undone.
            IsPlaying = false;
            Log.Guard(Stopped);
        }
    }

    private protected override void Paint(Painter painter)
    {
        var box = SKRect.Create(Style.Size, Style.Size);
        if (_particles.Count == 0 || _view.Prepare(painter, ref box) is not { } raster)
        {
            return;
        }

        // Centred on the origin, so that each particle scales and turns about its middle.
        box.Offset(-box.MidX, -box.MidY);
        foreach (var particle in _particles)
        {
            // Grows from 0.3 of its scale to all of it by age 0.1. The alpha below holds until age
            // 0.6, then falls to 0 at age 1.
            var scale = particle.Scale * Math.Min(1, 0.3f + (particle.Age * 7));
            var place = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(particle.Angle);
            painter.Transform(place with { Translation = particle.Position });
            painter.DrawRaster(raster, box, box, particle.Color.WithAlpha(particle.Color.A * Math.Min(1, 2.5f * (1 - particle.Age))));
        }
    }

    private Particle Spawn()
    {
        // An angle of 0 is straight up, since y points down. A Spread of 90 gives angles from -45
        // to 45 degrees.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(-0.5f, 0.5f) * Style.Spread));
        return new Particle
        {
            Position = new Vector2(Rng.Value, Rng.Value) * Frame.Size,
            Velocity = new Vector2(sin, -cos) * Style.Speed * Rng.Range(0.35f, 1.2f),
            Angle = Style.Spin > 0 ? Rng.Value * MathF.Tau : 0,
            Spin = float.DegreesToRadians(Rng.Range(-Style.Spin, Style.Spin)),
            Scale = Rng.Range(0.5f, 1),
            Lifetime = Style.Lifetime * Rng.Range(0.7f, 1.1f),
            Color = Rng.Pick(Style.Colors),
        };
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Angle;
        public float Spin;
        public float Scale;
        public float Lifetime;
        /// <summary>
        /// The share of the lifetime that has passed, not seconds; the particle is removed at 1.
        /// </summary>
        public float Age;
        public Color Color;
    }
}
