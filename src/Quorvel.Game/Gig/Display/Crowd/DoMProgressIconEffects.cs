/*
 * Animates one icon and two particle bursts in answer to changes in the crowd. Build must run
 * before any effect is played, as it fills the icon and particle fields. Each effect keeps its own
 * tween and does not restart while that is running, but different effects may overlap, and they
 * share the icon's scale, position and colour.
 */
namespace Quorvel.Game.Gig;

/// <summary>
/// The dancer beside the hype meter, who hops for a dancer gained, flinches for one lost and turns gold for one won for good.
/// </summary>
public sealed class DoMProgressIconEffects : Component
{
    private static readonly Color PermaColor = new(1, 0.92156863f, 0.015686275f);
    private static readonly Vector3 Down = new(0, 20, 0);

    private Image _dancerIcon = null!;
    private Particles _permaEffectParticles = null!;
    private Particles _dancerLostParticles = null!;
    private Tween? _permaEffect;
    private Tween? _newDancerEffect;
    private Tween? _dancerLostEffect;

    public void PlayPermaEffect()
    {
        // A second win within the 0.4 seconds of the sequence adds no new burst, and the gold
        // lasts only until the running sequence ends.
        if (_permaEffect is { IsPlaying: true })
        {
            return;
        }

        _permaEffectParticles.Play();
        _dancerIcon.Color = PermaColor;

        // The punches play outside the sequence, where one that overlaps them can end them cleanly.
        _permaEffect = new Sequence(this)
            .Call(() => _dancerIcon.PunchPosition(Down, 0.1f, 1, 0)).Then(Stretch(1.2f, 0.7f, 0.1f).Eased(Ease.OutCubic))
            .Call(() => _dancerIcon.PunchPosition(-Down, 0.1f, 1, 0)).Then(Stretch(0.8f, 1.1f, 0.2f).Eased(Ease.OutCubic))
            .Then(Stretch(1, 1, 0.1f).Eased(Ease.OutCubic))
            .OnComplete(RestoreColor);
    }

    public void PlayNewDancerEffect()
    {
        if (_newDancerEffect is not { IsPlaying: true })
        {
            // Leaves the colour alone, so a gain does not wipe out the gold or red of another
            // effect.
            _newDancerEffect = new Sequence(this).Then(Stretch(1.1f, 1.3f, 0.1f)).Then(Stretch(1, 1, 0.05f));
        }
    }

    public void PlayDancerLostEffect()
    {
        // Set before the check, so a further loss turns the icon red again even if gold has
        // replaced it during the flinch. The flinch already running then restores white.
        _dancerIcon.Color = Color.Red;
        if (_dancerLostEffect is { IsPlaying: true })
        {
            return;
        }

        _dancerLostParticles.Play();
        _dancerIcon.PunchPosition(Down, 0.5f, 20, 0);
        // Only the rotation is tracked. The position punch lasts the same half second, so this one
        // tween guards both.
        _dancerLostEffect = _dancerIcon.PunchRotation(new Vector3(0, 0, 15), 0.5f, 25).OnComplete(RestoreColor);
    }

    internal Element Build()
    {
        var sparks = new ParticleStyle("fx/sparkle") { Burst = 10, Size = 48, Speed = 380, Lifetime = 0.6f, Colors = [CrowdColors.Gold] };
        // The loss burst reuses the gold style with half the particles, a slower speed and
        // gravity.
        return new Element(
            new Particles(sparks).As(out _permaEffectParticles),
            new Particles(sparks with { Burst = 5, Speed = 120, Gravity = 500, Colors = [Palette.Warning] }).As(out _dancerLostParticles),
            Kit.Icon("dancer", 80).As(out _dancerIcon)).Size(80).With(this);
    }

    private Tween Stretch(float x, float y, float seconds) => _dancerIcon.ScaleTo(new Vector3(x, y, 1), seconds);

    private void RestoreColor() => _dancerIcon.Color = Color.White;
}
