/*
 * Builds the picture of a container from its LootStyle and plays the animator state that the
 * caller asks for. The constructor nests light, body and lid in one element, which LootMotions
 * then poses, while sparks and confetti sit at the mouth, where rewards also come out. PlayOpening
 * comes once for each reward, and PlayEnd after the last.
 */
namespace Quorvel.Game.Metagame;

/// <summary>The case, parcel or bag that rewards come out of, standing on a podium.</summary>
public sealed class LootContainer : Element
{
    private const float Side = 720;

    // As shares of the pictures' height.
    private const float Rim = 0.48f;
    /// <summary>
    /// The container squashes and tilts about this height, which keeps its foot in place on the
    /// podium.
    /// </summary>
    private const float Foot = 0.89f;

    private readonly LootStyle _style;
    private readonly Element _mouth = new Element().Size(0).At(Side / 2, Side * Rim);
    private readonly Particles _sparks;
    private readonly Particles _confetti = Kit.Confetti();

    public LootContainer(AnimationToUse anim)
    {
        _style = LootStyle.Of(anim);
        _sparks = Kit.Sparkles(Palette.Text, _style.Light, Palette.Amber);

        var shine = _style.Light.Lighter(0.5f);
        // The pivot is at the lower end, so the beam grows upwards out of the mouth as LootMotions
        // stretches its height from nothing.
        var light = new Image("fx/beam").Colored(shine).Size(Side, Side * 1.5f).At(Side / 2, Side * (Rim - 0.73f)).Pivot(Align.Bottom);
        var lid = new Image($"loot/{_style.Picture}-lid") { Pivot = _style.Hinge }.Size(Side);
        var whole = new Element(light.Floating(), new Image($"loot/{_style.Picture}-body").Size(Side), lid) { Pivot = new(0.5f, Foot) };
        // The hop gets an element of its own around the animated one, so that it and the animator
        // do not move the same element.
        var hopper = new Element(whole) { Pivot = whole.Pivot };
        if (_style.Hops)
        {
            hopper.Add(new LootBackbag_Hop());
        }

        Animator = new LootMotions(_style).AnimatorOf(whole, lid, light);
        this.Size(Side).With(Animator).Holding(
            Kit.Glow(_style.Light.WithAlpha(0.6f), 1200),
            new Image("loot/podium").Size(1000, 340).At(Side / 2, (Side * Foot) + 42).Floating(),
            hopper,
            _mouth.Holding(_sparks, _confetti));
    }

    public Animator Animator { get; }

    /// <summary>Where on the screen a reward comes out.</summary>
    public Vector2 RewardAnchor => _mouth.ScreenPosition;

    /// <summary>Gets ready to throw a reward out, and returns the seconds until it does.</summary>
    public float PlayOpening(bool isFirst)
    {
        // The wait must fit the state: the lid bursts open after 1 second in the start state, but
        // after 0.3 in the open state.
        Animator.Play(isFirst ? _style.StartState : _style.OpenState);
        return isFirst ? LootMotions.FirstBurst : LootMotions.LaterBurst;
    }

    /// <summary>
    /// The start and open states pass into this one by themselves; a direct call cuts them short.
    /// </summary>
    public void PlayLoop() => Animator.Play(_style.LoopState);

    public void PlayEnd() => Animator.Play(_style.EndState);

    public void Spark() => _sparks.Play();

    public void ThrowConfetti() => _confetti.Play();
}
