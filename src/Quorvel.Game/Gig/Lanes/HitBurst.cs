/*
 * Shows a short burst that can be played again and again. OnCreate builds the sparks and two
 * cards, so it must have run before Play; Play resets the progress, and OnUpdate carries it from 0
 * to 1 and raises Finished at the end. Sparks run by themselves, while Show derives the ripple and
 * the flash from the progress alone.
 */
namespace Quorvel.Game.Gig;

/// <summary>A flash, a ripple and a spray of sparks where a marker has been.</summary>
/// <param name="color">The colour of all three.</param>
/// <param name="strength">From 1 to 3: how far it spreads and how many sparks fly.</param>
public sealed class HitBurst(Color color, int strength) : Component
{
    private const float Seconds = 0.55f;
    private const float RippleShare = 0.7f;
    private const float FlashShare = 0.4f;
    private const float FlashStrength = 0.6f;

    private readonly Material _ripple = LaneLook.Glow(LaneLook.Layer.Sparks, Color.Clear, Texture.FromArt("lanes/ripple"));
    private readonly Material _flash = LaneLook.Glow(LaneLook.Layer.Sparks, Color.Clear, Texture.SoftSpot);
    private SceneObject _rippleCard = null!;
    private WorldParticles _sparks = null!;
    /// <summary>
    /// Starts at 1, which counts as finished, so OnUpdate does nothing until Play.
    /// </summary>
    private float _progress = 1;

    /// <summary>Raised when the last of it has faded.</summary>
    public event Action? Finished;

    public void Play()
    {
        _sparks.Clear();
        _sparks.Play();
        _progress = 0;
        // Draws the starting state at once; otherwise the cards would keep their last look until
        // the next update.
        Show();
    }

    protected override void OnCreate()
    {
        _sparks = Owner.Add(new WorldParticles(
            new()
            {
                Burst = 7 * strength,
                Duration = 0,
                Lifetime = (0.3f, Seconds),
                Speed = (3.5f, 5 + strength),
                Size = (0.12f, 0.3f),
                Spread = 110,
                Drag = 4.5f,
                Spin = 200,
            },
            LaneLook.Glow(LaneLook.Layer.Sparks, Color.White, Texture.FromArt("fx/sparkle", 64))));
        _sparks.Colors = [color, SupportClass.Lighten(color, 50), Color.White];
        Owner.Holding(LaneLook.Card(_ripple, 1).As(out _rippleCard), LaneLook.Card(_flash, 0.9f + (0.2f * strength)));
        // Comes after the cards were added, since it reaches only the views that exist by now.
        Owner.FindAll<MeshView>().ForEach(view => view.FacesCamera = true);
    }

    protected override void OnUpdate()
    {
        if (_progress >= 1)
        {
            return;
        }

        _progress += Time.Delta / Seconds;
        Show();
        // Reached once per Play, because the check at the top turns later frames away.
        if (_progress >= 1)
        {
            Finished?.Invoke();
        }
    }

    private void Show()
    {
        // The ripple is gone at 0.7 of the time and the flash at 0.4. At a progress of 0.35 the
        // ripple has an alpha of 0.5 and the flash 0.6 × 0.125 = 0.075. The limits matter because
        // the progress can overshoot 1.
        var spread = Math.Min(1, _progress / RippleShare);
        // Grows from 0.6 to 0.9 at strength 1, and to 1.2 at strength 3.
        _rippleCard.LocalScale = new Vector3(0.6f + (Ease.OutCubic(spread) * (0.15f + (0.15f * strength))));
        _ripple.Color = color.WithAlpha(1 - spread);
        _flash.Color = SupportClass.Lighten(color, 45).WithAlpha(FlashStrength * Math.Max(0, 1 - (_progress / FlashShare)));
    }
}
