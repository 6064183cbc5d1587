/*
 * Simulates short-lived particles on the CPU and draws each as a card turned to the camera. Play
 * emits the burst and starts the clock; each update then moves the living, emits what the rate
 * owes and ends the play once time is up and the last particle has gone. Draw only reads the list
 * that the updates leave behind. The owner's place and rotation count at birth alone, so particles
 * do not follow it afterwards.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine.World;

/// <summary>Throws small pictures into the scene, which face the camera and fade out. By default they are soft spots of light.</summary>
public sealed class WorldParticles(WorldParticleStyle style, Material? material = null) : Visual
{
    /// <summary>
    /// Room for the burst plus what the rate adds within the longest lifetime: 10 at once and 20 a
    /// second for 0.8 seconds reserve 27.
    /// </summary>
    private readonly List<Particle> _alive = new(style.Burst + (int)(style.Rate * style.Lifetime.Max) + 1);
    private float _secondsLeft;
    /// <summary>
    /// The fraction of a particle carried over to the next update, so that low rates still emit.
    /// </summary>
    private float _owed;

    public WorldParticleStyle Style { get; } = style;

    public Material Material { get; } = material ?? Material.Additive(texture: Texture.SoftSpot);

    /// <summary>Each new particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public bool IsPlaying { get; private set; }

    /// <summary>Starts a play. Particles of an earlier one fly on, unless <see cref="Clear"/> is called first.</summary>
    public void Play()
    {
        (IsPlaying, _secondsLeft, _owed) = (true, Style.Duration, 0f);
        for (var i = 0; i < Style.Burst; i++)
        {
            Emit();
        }
    }

    public void Clear()
    {
        _alive.Clear();
        IsPlaying = false;
    }

    internal override void Draw(DrawList list)
    {
        // The span looks straight into the list's storage, so nothing may be added or removed
        // during the loop.
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_alive))
        {
            var life = particle.Age / particle.Lifetime;
            // The lifetime in the angle gives particles different starting turns: at 90 degrees a
            // second, one that lives 0.5 seconds turns from 45 to 90 degrees.
            var shape = Matrix4x4.CreateScale(particle.Size * float.Lerp(1f, Style.EndScale, life))
                * Matrix4x4.CreateRotationZ(particle.Spin * (particle.Age + particle.Lifetime));
            // Squaring holds the fade back: halfway through its life a particle still has 0.75 of
            // its alpha.
            var color = Material.Color * particle.Color * Color.White.WithAlpha(1f - (life * life));
            list.Add(Mesh.Card, Material, list.FacingCamera(shape, particle.Position), color);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        // Moving comes before emitting, so a new particle is first drawn at its birthplace with
        // age zero.
        Move(Time.Delta);
        // The clamp counts only the part of the step that lies within the duration, and nothing
        // after it. At 30 a second and steps of 1/60, half a particle is owed each time, so one
        // appears every second update.
        for (_owed += Style.Rate * Math.Clamp(_secondsLeft, 0f, Time.Delta); _owed >= 1f; _owed--)
        {
            Emit();
        }

        _secondsLeft -= Time.Delta;
        if (_secondsLeft <= 0f && _alive.Count == 0)
        {
            IsPlaying = false;
        }
    }

    private static float Within((float Min, float Max) range) => Rng.Range(range.Min, range.Max);

    private void Move(float seconds)
    {
        // Exponential decay makes the loss of speed independent of the step length: two steps of
        // 0.1 keep as much as one of 0.2.
        var kept = MathF.Exp(-Style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * kept) + (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        _alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit()
    {
        var (sine, cosine) = MathF.SinCos(Rng.Value * MathF.Tau);
        var outward = new Vector3(sine, 0f, cosine);
        // Drawing the height, not the angle, spreads directions evenly over the cap of a sphere. A
        // spread of 90 gives heights from 0 to 1, and 180 gives -1 to 1.
        var rise = Rng.Range(MathF.Cos(float.DegreesToRadians(Style.Spread)), 1f);
        var way = (outward * MathF.Sqrt(1f - (rise * rise))) + (Vector3.UnitY * rise);
        var turn = Owner.Rotation;
        // The square root keeps births from crowding at the disc's centre. Place and velocity
        // share the same outward direction, so particles fly away from the middle.
        _alive.Add(new Particle
        {
            Position = Owner.Position + Vector3.Transform(outward * Style.Radius * MathF.Sqrt(Rng.Value), turn),
            Velocity = Vector3.Transform(way * Within(Style.Speed), turn),
            Lifetime = Within(Style.Lifetime),
            Size = Within(Style.Size),
            Spin = float.DegreesToRadians(Rng.Range(-Style.Spin, Style.Spin)),
            Color = Rng.Pick(Colors),
        });
    }

    private record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Lifetime, float Size, float Spin, Color Color);
}
