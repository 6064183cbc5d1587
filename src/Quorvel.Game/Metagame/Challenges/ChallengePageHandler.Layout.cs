/*
 * Lays out the challenge page and holds the elements that the logic half fills. Build attaches the
 * handler to the finished element, so the fields are assigned before the page is enabled and
 * SetupChallenge writes to them. Beside the page's column stand two more elements: the panel for
 * claiming an earlier reward, and the error panel. Both are switched by the logic and start out
 * hidden.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class ChallengePageHandler
{
    /// <summary>
    /// These three exist from construction and are placed by Build. The fields set to null! below
    /// have no value until Build has run, and Build should run once per handler, since it places
    /// the same three instances.
    /// </summary>
    private readonly LeaderboardHandler _leaderboardHandler = new();
    private readonly ChallengeRewardClaimScript _challengeRewardClaimScript = new();
    private readonly GigPoster _flyer = new(scale: 0.7f) { Radius = 24 };
    private SmileysHandler _smileysHandler = null!;
    private Element _errorParent = null!;
    private Label _errorText = null!;
    private Label _timerText = null!;
    private Label _clubInfoText = null!;
    private Label _gigNameText = null!;
    private Label _cashRewardAmountText = null!;
    private Label _fameRewardAmountText = null!;

    /// <summary>The page, with this handler on it.</summary>
    public Element Build() => new Element(
        new Column(
            Kit.Panel(new Row(Flyer(), Billing().Grow()).Gap(36)).Padding(28),
            Kit.Panel(Kit.Section("Terms/Leaderboard"), _leaderboardHandler).Padding(28, 20, 28, 24).Grow(),
            new Row(
                Kit.SecondaryButton("Terms/ChallengeRewards", OnRewardButtonPressed, "trophy").Height(148).Grow(),
                Kit.MainButton("Terms/Play", OnPlayButtonPressed, "play").Set(play => play.Icon.Color = Palette.Ink)
                    .Grow(1.3f)).Gap(24)).Gap(24),
        _challengeRewardClaimScript.Fill(),
        ErrorPanel().As(out _errorParent)).With(this);

    /// <summary>
    /// The faded trophy comes first in the well, ahead of the poster, and fills the place until a
    /// challenge has been loaded into it.
    /// </summary>
    private Box Flyer() => Kit.Well(Kit.Icon("trophy", 160).Faded(0.25f), _flyer).Glowing(Palette.Accent, 28).Size(420, 560);

    private Column Billing() => new Column(
        Kit.Pill("clock").Width(330).Set(pill => _timerText = pill.Label),
        new Column(
            Kit.Caption(size: 34).OneLine().As(out _clubInfoText),
            Kit.Title(size: 60).Colored(Palette.Amber).As(out _gigNameText)).Height(132),
        SmileysHandler.Create(84, out _smileysHandler),
        Kit.Well(new Column(
            Kit.Caption("Terms/ChallengeFullScore", 30).OneLine(),
            new Row(Kit.Amount("cash", out _cashRewardAmountText), Kit.Amount("fame", out _fameRewardAmountText)).Gap(32)).Gap(6))
            .Padding(20, 16)).Gap(32).Justify(Justify.Center);

    private Box ErrorPanel() => Kit.Panel(
        Kit.Spacer(),
        new Image("city/challenge-board") { IsGrey = true }.Size(440, 505),
        Kit.Body("Terms/ChallengeUnavailable", 46).Margin(40, 24).As(out _errorText),
        Kit.Spacer()).Fill().Hidden();
}
