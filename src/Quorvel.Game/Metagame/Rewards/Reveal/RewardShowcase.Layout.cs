/*
 * Builds the spotlight in which a reward is shown, and plays the flourish with which it lands. The
 * constructor stacks rays, glow, ring, sparkles and the picture with its disc above a column of
 * texts, bars and balance, and leaves it all invisible. Flourish colours the light, stops the
 * tweens that still run on the showcase and starts a new set from fixed values. Anything timed on
 * the showcase for the same reward must therefore start after Flourish, or it is stopped too.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class RewardShowcase
{
    /// <summary>
    /// RewardMenu sizes its flying picture by this and the sleeve radius, so the change from one
    /// picture to the other does not show.
    /// </summary>
    public const float IconSize = 420;
    public const float SleeveRadius = 20;

    private const float DiscPeek = 170;

    private readonly Image _rewardShowcaseImage = new Image { Radius = SleeveRadius }.Size(IconSize);
    private readonly Label _rewardAmountText = Kit.Poster(size: 104).Set(label => label.IsUpperCase = false);
    private readonly Label _rewardShowcaseTitleText = Kit.Poster(size: 84).Literal();
    private readonly Label _rewardShowcaseSongNameText = Kit.Body(size: 50).OneLine().Outlined(Palette.Ground);
    private readonly Label _rewardShowcaseInfoText = Kit.Heading(size: 36).AlignLeft();
    private readonly UpgradeBarHandler _rewardDisplayUpgradeBarHandler = new(height: 68);
    private readonly CashGemBarScript _rewardDisplayCashGemScript = new();
    private readonly Sunburst _rays = new(1250);
    private readonly Image _glow = Kit.Glow(Palette.Text, 1000);
    private readonly Image _ring = new Image("fx/ring").Size(1100).Floating();
    private readonly Particles _sparkles = Kit.Sparkles();
    /// <summary>
    /// A little smaller than the sleeve, about 395 against 420, so the disc is hidden behind it
    /// until it slides out.
    /// </summary>
    private readonly Image _discImage = new Image().Size(IconSize * 0.94f);
    private readonly Element _disc;
    private readonly Element _rewardIconPosition;
    private readonly Element _recordDetails;
    private readonly Element _texts;

    // Where a won sleeve is held up to be seen, between the reward and its bar.
    private readonly Element _sleeveStand = new Element().Size(10).Anchor(Align.Top, 0, 560).Floating();

    public RewardShowcase()
    {
        // The image spins inside an element that slides, so the turning does not affect the
        // direction of the slide.
        _disc = new Element(_discImage.With(new Spin(secondsPerTurn: 1.8f))).Floating();
        // Disc and sleeve share one sway, which keeps them together as they rock.
        var picture = new Element(_disc, _rewardShowcaseImage).With(new Sway(new Vector2(0, 8), 2.4f) { Degrees = 2.5f });
        var amount = _rewardAmountText.Anchor(Align.Bottom, 0, 128).Floating().Turned(-4);
        // This element marks where the reward sits, apart from the swaying picture within it.
        _rewardIconPosition = new Element(_rays, _glow, _ring, _sparkles, picture, amount).Size(IconSize).At(540, 330);

        var stats = new Row(_rewardShowcaseInfoText.Grow(), _rewardDisplayUpgradeBarHandler.Width(400)).Gap(32);
        _recordDetails = new Column(_rewardShowcaseSongNameText, Kit.Card(stats).Padding(36, 20).Width(860)).Gap(20);
        _texts = new Column(_rewardShowcaseTitleText, _recordDetails, _rewardDisplayCashGemScript.Margin(top: 24));
        this.Holding(_rewardIconPosition, _texts.Width(980).Anchor(Align.Top, 0, 670), _sleeveStand).Faded(0);
    }

    /// <summary>The jolt with which a reward lands: a shock wave, sparks, and a disc that slides out of its sleeve.</summary>
    private void Flourish(Color light)
    {
        _rays.Color = light.Lighter(0.2f).WithAlpha(0.7f);
        _glow.Color = light;
        _sparkles.Play();
        // The last flourish may have left the disc pulled out, so it goes back behind the sleeve
        // before it slides again.
        _disc.LocalPosition = Vector3.Zero;

        // Must come before the new sequence, which would otherwise be stopped as well. It also
        // ends coin and sleeve flights that are still under way, since these are timed on the
        // showcase.
        Tween.KillAll(this);
        // Each part is set to its starting value just before its tween, so a flourish that was cut
        // short leaves no trace. The disc follows 0.1 seconds later and moves 170 to the side,
        // which leaves about 157 of it in view beyond the sleeve.
        new Sequence(this)
            .Then(_rewardShowcaseImage.Scaled(1.2f).ScaleTo(1, 0.6f).Eased(Ease.OutElastic))
            .With(_rays.Scaled(0.3f).ScaleTo(1, 0.5f).Eased(Ease.OutCubic))
            .With(_ring.Scaled(0.3f).ScaleTo(1, 0.5f).Eased(Ease.OutCubic))
            .With(_ring.Faded(1).FadeTo(0, 0.5f))
            .With(_texts.Faded(0).FadeTo(1, 0.2f))
            .With(_rewardAmountText.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack))
            .At(0.1f, _disc.SlideTo(DiscPeek, 0, 0.45f).Eased(Ease.OutBack));
    }
}
