/*
 * Each builder here returns one card's element tree and stores, through As(out ...), the parts
 * that change later. Those fields hold null until their builder has run, so the setup methods and
 * the timeline depend on the cards being built first. The builders put in only starting states,
 * such as an empty fame ring and hidden checkmarks. SetupFame, SetupUnlock and SetupNextEvent then
 * write the figures, and PlaySequence slides the cards in and animates them.
 */
namespace Quorvel.Game.Menus;

// The four cards under the score.
public sealed partial class GigEndingMenu2
{
    private const float RingSize = 260;

    private Element _rewardParent = null!;
    private Label _cashRewardText = null!;
    private Label _cashBonusRewardText = null!;
    private Label _cashTotalRewardText = null!;
    private Element _fameParent = null!;
    private Label _fameAmountText = null!;
    private Image _fameAmountImage = null!;
    private Element _fameParticlesParent = null!;
    private Image _nextClubImage = null!;
    private Image _allClubsImage = null!;
    private Label _newClubText = null!;
    private Element _unlockParent = null!;
    private Label _unlockedSmileysText = null!;
    private Label _unlockedTopicText = null!;
    private Label _unlockRequiredText = null!;
    private Box _unlockCheckmark = null!;
    private Particles _unlockParticleSystem = null!;
    private Element _nextEventParent = null!;
    private Label _nextEventTopicText = null!;
    private Label _smileysAmountAndNeededText = null!;
    private Slider _smileysAmountAndNeededSlider = null!;
    private Particles _nextEventParticleSystem = null!;
    private Row _nextEventAmount = null!;
    private Box _allEventsCheckmark = null!;

    /// <summary>
    /// SpaceBetween spreads the content over a fixed height, so an added child narrows the gaps and
    /// does not make the card taller.
    /// </summary>
    private static Element Panel(float height, params ReadOnlySpan<Element> content) =>
        Kit.Card(new Column(content).Justify(Justify.SpaceBetween)).Height(height);

    /// <summary>
    /// The fixed height keeps the rows below in place whether the text takes one line or wraps.
    /// </summary>
    private static Label Topic() => Kit.Heading(size: 36).Colored(Palette.SoftText).Wrapping().Height(92);

    private static Row Line(string text, Label amount) => new Row(Kit.Caption(text, 34).OneLine().AlignLeft().Grow(), amount).Gap(16);

    /// <summary>
    /// The fee is written during setup, while the bonus starts at 0 because AddCash counts it up.
    /// The total has no text until that count ends.
    /// </summary>
    private Element CashPanel() => Panel(450,
        new Element(Kit.Glow(Palette.Action.WithAlpha(0.5f), 300), new Image("store/cash-stack").Size(220).Floating()).Height(160),
        Line("Terms/GigFee", Kit.Number(size: 44).As(out _cashRewardText)),
        Line("Terms/ScoreBonus", Kit.Number("0", 44).As(out _cashBonusRewardText)),
        Kit.Well(new Row(Kit.Icon("cash", 76), Kit.Number(size: 68).Colored(Palette.Action).Grow().As(out _cashTotalRewardText)))
            .Padding(20, 0).Height(100));

    private Element FamePanel()
    {
        var sparks =
            new ParticleStyle("fx/sparkle") { Burst = 0, Rate = 9, Speed = 110, Size = 48, Colors = [Palette.Amber, Palette.Text] };
        // The layers share one centre, and SetupFame decides whether the club picture or the fame
        // icon shows. The emitter sits at 130 across and 16 down, near the ring's top, inside a
        // parent of its own; turning that parent carries the sparks round the rim as the ring
        // fills.
        var ring = new Element(
            new Box(Palette.Well, RingSize),
            new Image().Size(168).As(out _nextClubImage),
            Kit.Icon("fame", 150).As(out _allClubsImage),
            new Image("gig/fame-ring") { FillAmount = 0 }.Colored(Palette.Amber).As(out _fameAmountImage),
            new Element(new Particles(sparks) { PlaysWhenShown = true }.Size(8).At(RingSize / 2, 16)).As(out _fameParticlesParent));
        return Panel(450,
            ring.Size(RingSize),
            Kit.Amount("fame", out _fameAmountText, 60).Anchor(Align.Center),
            Kit.Caption().OneLine().As(out _newClubText));
    }

    /// <summary>
    /// The checkmark box lies over the lock and starts hidden, so the lock shows until
    /// RaiseCheckmark activates the box.
    /// </summary>
    private Element UnlockPanel() => Panel(290,
        Topic().As(out _unlockedTopicText),
        new Row(
            Kit.Amount("smiley", out _unlockedSmileysText, 60),
            new Box(Palette.Well, 44,
                Kit.Icon("lock", 56),
                new Box(Palette.Action, 44, Kit.Icon("check", 56).Colored(Palette.Ink)).Hidden().As(out _unlockCheckmark),
                Kit.Sparkles().As(out _unlockParticleSystem)).Size(88)).Gap(36).Justify(Justify.Center),
        Kit.Caption().OneLine().As(out _unlockRequiredText));

    /// <summary>
    /// The smiley amount and the large checkmark are alternatives, and SetupNextEvent shows one of
    /// them. The slider reports its changes to OnSliderValueChanged, so animating the slider also
    /// counts the text up.
    /// </summary>
    private Element NextEventPanel() => Panel(290,
        Topic().As(out _nextEventTopicText),
        Kit.Amount("smiley", out _smileysAmountAndNeededText, 60).Anchor(Align.Center)
            .Holding(Kit.Sparkles().As(out _nextEventParticleSystem))
            .As(out _nextEventAmount),
        new Box(Palette.Action, 44, Kit.Icon("check", 56).Colored(Palette.Ink)).Size(88).Anchor(Align.Center).Hidden().As(out _allEventsCheckmark),
        new Element(Kit.ProgressBar(Palette.Amber)
            .Set(bar => (bar.WholeNumbers, bar.Changed) = (true, OnSliderValueChanged))
            .As(out _smileysAmountAndNeededSlider)).Height(44));
}
