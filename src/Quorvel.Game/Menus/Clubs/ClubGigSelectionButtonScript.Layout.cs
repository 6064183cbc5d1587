/*
 * Builds the flyer card in the constructor: the poster on the left, and on the right the gig's
 * name above four panels that share one space. The panels are the playable details, the smiley
 * lock, the tap-to-open seal and the timer, and ShowLock picks which of them is active. The Build
 * methods store the controls that are filled in later, so they must all have run before anything
 * writes to the card.
 */
namespace Quorvel.Game.Menus;

public sealed partial class ClubGigSelectionButtonScript
{
    private const float CardHeight = 660;

    private DifficultToggleScript[] _difficultyToggles = [];
    /// <summary>
    /// The null! here and below holds only until the constructor ends: each of these fields is
    /// assigned by a Build method or through an As call on the way.
    /// </summary>
    private Label _gigNameText = null!;
    private Element _details = null!;
    private Label _highscoreText = null!;
    private Label _currentRankText = null!;
    private SmileysHandler _highscoreSmileysHandler = null!;
    private LipButton _leaderboardButton = null!;
    private Label _difficultyText = null!;
    private SmileysHandler _smileysHandler = null!;
    private Image _cashImage = null!;
    private RotatingAnimScript _rotatingAnimScript = null!;
    private Label _cashRewardText = null!;
    private Label _fameRewardText = null!;
    private LipButton _playButton = null!;
    private Element _lockOverlay = null!;
    private Label _starsNeededText = null!;
    private Button _tapToUnlockParent = null!;
    private LockBreak _lockBreakScript = null!;
    private Particles _unlockEffect = null!;
    private Particles _confetti = null!;
    private Element _timerOverlay = null!;
    private Label _timerDialogText = null!;

    public ClubGigSelectionButtonScript()
    {
        // Building the panels assigns fields as a side effect, so leaving one out would leave its
        // controls null for ShowLock and the code that fills them.
        var states = new Element(BuildDetails(), BuildSmileyLock(), BuildSeal(), BuildTimer());
        var side = new Column(Kit.Title(size: 48).Height(60).As(out _gigNameText), states.Grow()).Gap(12);
        var ground = new Box(Palette.Panel, 36, new Row(BuildPoster(), side.Grow().FillHeight()).Gap(28))
            .Shaded(Palette.Ground)
            .Outlined(Palette.Outline)
            .Padding(28);
        // The card is itself a button around the smaller buttons inside it, and the confetti is a
        // child of the card rather than of a panel, so it does not depend on which panel is
        // active.
        Card = new Button(ButtonClicked, ground, Kit.Confetti().As(out _confetti)) { Squeeze = 0 }.Height(CardHeight).With(this);
    }

    /// <summary>The whole flyer, carrying this component.</summary>
    public Button Card { get; }

    private Element BuildDetails()
    {
        var group = new ToggleGroup();
        // The shared group ties the three toggles together as one choice. Tutorial has no toggle
        // of its own.
        _difficultyToggles = [new(DifficultyLevel.Easy, group), new(DifficultyLevel.Normal, group), new(DifficultyLevel.Hard, group)];
        _difficultyText = Kit.Heading(size: 36).Colored(Palette.Neon).AlignLeft();
        var choice = new Row(_difficultyText.Grow(), SmileysHandler.Create(36, out _smileysHandler));
        _playButton = Kit.MainButton("Terms/Play", OpenPreGigScreen, icon: "play").Height(124).Named("Play").Silent();
        _playButton.Icon.Colored(Palette.Ink);
        // The column itself is kept as _details, so ShowLock can switch the score, difficulty,
        // rewards and play button off together.
        return new Column(
            BuildBest(),
            choice.Gap(12).Height(46),
            new Row([.. _difficultyToggles.Select(toggle => toggle.MyToggle.Grow())]).Gap(10),
            BuildRewards().Grow(),
            _playButton).Gap(10).As(out _details);
    }

    private Box BuildBest()
    {
        var texts = new Column(
            SmileysHandler.Create(46, out _highscoreSmileysHandler).Justify(Justify.Start),
            Kit.Body(size: 30).OneLine().AlignLeft().As(out _highscoreText),
            Kit.Caption(size: 30).OneLine().AlignLeft().As(out _currentRankText));
        _leaderboardButton = Kit.IconButton("leaderboard", OnLeaderboardPressed, 84).Named("Leaderboard");
        return Kit.Well(new Row(texts.Grow(), _leaderboardButton).Gap(8)).Padding(18, 12);
    }

    private Row BuildRewards()
    {
        // Hidden and floating from the start, the rays take no part in the row's layout; the
        // script on their parent is given them to animate.
        var rays = new Image("fx/rays").Colored(Palette.Amber).Size(150).Floating().Hidden();
        var shine = new Element(rays).With(new RotatingAnimScript(rays).As(out _rotatingAnimScript));
        var cash = new Row(new Element(shine, new Image().As(out _cashImage)).Size(64), Kit.Number(size: 46).As(out _cashRewardText));
        return new Row(cash.Gap(12), Kit.Amount("fame", out _fameRewardText, 46)).Gap(48).Justify(Justify.Center);
    }

    /// <summary>
    /// The padlock is grey here and coloured on the seal, which tells a gig that still needs
    /// smileys from one that is ready to be tapped open.
    /// </summary>
    private Element BuildSmileyLock() => _lockOverlay = LockPanel(
        Palette.Raised,
        Kit.Icon("lock", 170).Set(padlock => padlock.IsGrey = true),
        Kit.Amount("smiley", out _starsNeededText, 72).Justify(Justify.Center),
        Kit.Caption("Terms/SmileysToUnlock"));

    private Button BuildSeal()
    {
        // The hint goes to LockBreak and into the panel as one and the same element, so what the
        // script does to it shows below the padlock. A new label in either place would break that
        // link.
        var (padlock, sparks, hint) = (Kit.Icon("lock", 230), Kit.Sparkles(), Kit.Heading("Terms/TapToUnlock", 44).Height(64));
        _unlockEffect = Kit.Sparkles(Palette.Action, Palette.Text);
        var rays = new Sunburst(420, secondsPerTurn: 16).Colored(Palette.Amber);
        var seal = new Element(padlock, sparks).With(new LockBreak(padlock, sparks, hint).As(out _lockBreakScript));
        var panel = LockPanel(Palette.Amber, new Element(rays, seal, _unlockEffect).Height(340), hint);
        // The whole panel is the button, so a tap anywhere on it counts, not just on the padlock.
        // It starts hidden until ShowLock finds the Seal state.
        return _tapToUnlockParent = new Button(OnUnlockTapped, panel).Named("Seal").Hidden();
    }

    private Element BuildTimer() => _timerOverlay = LockPanel(
        Palette.Neon,
        Kit.Icon("clock", 210).With(new IconPulse()),
        Kit.Heading(size: 44).Wrapping().As(out _timerDialogText)).Named("Timer");

    /// <summary>
    /// Gives the three locked states the same frame, so they differ only in edge colour and
    /// content.
    /// </summary>
    private static Box LockPanel(Color edge, params ReadOnlySpan<Element> content) =>
        Kit.Well(new Column(content).Gap(20).Justify(Justify.Center)).Outlined(edge).Padding(24);

    /// <summary>
    /// Sets all four panels on every call, so no earlier state lingers: GigLock.Timer, for example,
    /// turns the timer on and the other three off. A new GigLock value would show none of them
    /// until it gets a line here.
    /// </summary>
    private void ShowLock(GigLock gigLock)
    {
        _details.Active = gigLock == GigLock.None;
        _lockOverlay.Active = gigLock == GigLock.Smileys;
        _tapToUnlockParent.Active = gigLock == GigLock.Seal;
        _timerOverlay.Active = gigLock == GigLock.Timer;
        // Only the smiley lock darkens the poster; a sealed or timed gig keeps its full colours.
        _myImage.Color = gigLock == GigLock.Smileys ? Palette.MutedText.Darker(0.4f) : Palette.Text;
    }

    private void Celebrate()
    {
        _confetti.Play();
        // Punches the poster's frame alone, so the texts and buttons beside it stay still.
        _outerBorderImage.PunchScale(new Vector3(0.06f), 0.4f, vibrato: 6);
    }
}
