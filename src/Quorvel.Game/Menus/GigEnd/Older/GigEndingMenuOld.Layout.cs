/*
 * Lays out the older results screen: a column of smileys, figures and leaderboard, with two cash
 * labels floating over it. The components are created as fields and attached in Build, so the
 * routine in Present can drive them directly. The last child fills the screen and sends taps to
 * ContinueClicked.
 */
namespace Quorvel.Game.Menus;

public sealed partial class GigEndingMenuOld
{
    private readonly GigEndSmileysHandler _smileysHandler = new();
    private readonly RollingNumberScript _scoreAmount = new();
    private readonly RollingNumberScript _cashAmount = new();
    private readonly RollingNumberScript _fameAmount = new() { ShowSign = true };
    private readonly LeaderboardHandler _leaderboardHandler = new();
    private Label _infoText = null!;
    private Label _scoreCashElement = null!;
    private Label _smileysCashElement = null!;
    private Element _scoreCashFlyInSpot = null!;
    private Element _smileysCashFlyInSpot = null!;

    /// <summary>
    /// The rolling number is attached to the label itself, which makes that label its Owner and the
    /// place where flying cash lands.
    /// </summary>
    private static Box Figure(string icon, string text, RollingNumberScript number) => Kit.Card(new Row(
        Kit.Icon(icon, 84),
        Kit.Heading(text).Colored(Palette.MutedText).AlignLeft().Grow(),
        Kit.Number("0", 72).With(number)).Gap(20)).Padding(36, 0).Height(130);

    /// <summary>
    /// Scale 0 keeps the label out of sight until FlyIn grows it.
    /// </summary>
    private static Label FlyingCash() => Kit.Poster(size: 96).Colored(Palette.Action).Size(400, 130).Scaled(0);

    /// <summary>
    /// The two spots have no size and serve only as positions, so moving them changes where the
    /// flying cash pauses before it goes on to the cash figure.
    /// </summary>
    protected override Element Build() => new(
        Kit.Backdrop(),
        new Column(
            Kit.Ribbon(Kit.Title("Terms/GigOver")).Anchor(Align.Center),
            _smileysHandler.Build().Margin(top: 30),
            Kit.Heading().Colored(Palette.Amber).As(out _infoText),
            Figure("trophy", "Terms/Score", _scoreAmount),
            Figure("cash", "Terms/GigFee", _cashAmount),
            Figure("fame", "Terms/Fame", _fameAmount),
            _leaderboardHandler,
            Kit.Spacer(),
            Kit.Body("Terms/TapToContinue")).Gap(24).Padding(48, 70),
        new Element().Size(0).At(540, 640).As(out _scoreCashFlyInSpot),
        new Element().Size(0).At(540, 500).As(out _smileysCashFlyInSpot),
        FlyingCash().At(900, 620).As(out _scoreCashElement),
        FlyingCash().At(540, 340).As(out _smileysCashElement),
        Kit.Tappable(ContinueClicked).Silent().Fill().Named("ContinueTap"));
}
