/*
 * Lays out the whole top display at fixed stage positions and keeps the labels, banner, button and
 * particles that the rest of the class changes later. Create makes the handler, lets it build the
 * tree and attaches it to the result. Build reads the gig's length and creates the meters and
 * mixing bars, so GigInitials must already hold the gig.
 */
namespace Quorvel.Game.Gig;

// Everything keeps clear of the lanes: the meters stand above them, and the verdict on a tap just below the hitting line.
public sealed partial class GigUiHandler
{
    private const float Middle = Stage.Width / 2;
    /// <summary>
    /// Shared by the beat-match bar and the sync bar. Both start transparent and are faded in when
    /// needed, so they can occupy the same place.
    /// </summary>
    private const float MixingBarY = 326;

    /// <summary>
    /// PlayGigTimerEndingAnim brings the time here from its place at (840, 70) over two seconds,
    /// while doubling its size.
    /// </summary>
    private static readonly Vector2 GigTimerEndPos = new(810, 426);

    private readonly TappingRewardScript _tappingRewardScript = new();
    private Label _gigTimeText = null!;
    private Label _gigScoreText = null!;
    private Element _pauseButton = null!;
    private Element _beatmatchedBanner = null!;
    private Particles _smileyParticle = null!;
    private Particles _beatmatchedParticle = null!;

    public static Element Create()
    {
        var handler = new GigUiHandler();
        return handler.Build().With(handler);
    }

    /// <summary>
    /// The first text goes through Monospaced like the later ones, so the digits keep their width
    /// from the start.
    /// </summary>
    private static Label Digits(string text, float size) =>
        Kit.Number(Monospaced(text), size).Outlined(Palette.Ground, 0.06f).Shadowed(Palette.Ground);

    private Element Build()
    {
        // Shows the full length until the gig clock writes its first value.
        var gigLength = SupportClass.GetTimeMinutesSecondsAsString(TimeSpan.FromSeconds(GigInitials.Instance.GigSetup.GigTime));
        var smileyShower =
            new ParticleStyle("icons/smiley") { Burst = 14, Size = 76, Speed = 900, Gravity = 420, Spin = 160, Lifetime = 1.1f };
        // The smiley shower's callback looks up its field only when it runs, by which time As has
        // assigned it. It switches the shower off, which is why PlaySmileyAnimation has to switch
        // it on before playing.
        return new Element(
            new Box(Palette.Ground.WithAlpha(0.9f)).Shaded(Palette.Ground.WithAlpha(0)).Height(300).Anchor(Align.Top).FillWidth(),
            DancingBarHandler.Create().Anchor(Align.TopLeft, 20, 16),
            new Particles(smileyShower).Size(200, 20).At(Middle, 164).As(out _smileyParticle)
                .With(new ParticleSystemCallback(() => _smileyParticle.Active = false)),
            Digits("0", 84).Size(400, 110).At(Middle, 66).As(out _gigScoreText)
                .With(new HighlightableUiObjectScript(HighlightableUiObjects.GigUiScore)),
            GigSmileysHandler.Create().At(Middle, 164),
            GigProgressBar.Build().At(Middle, 240),
            Kit.IconButton("pause", ClickOnPauseButton, 108).Anchor(Align.TopRight, -22, 20).As(out _pauseButton),
            UiBeatmatchBarScript.Create().At(Middle, MixingBarY),
            Phase2ProgressbarHandler.Create().At(Middle, MixingBarY),
            Kit.Sparkles(Palette.Action, Palette.Text, Palette.SoftText).Size(520, 40).At(Middle, 430).As(out _beatmatchedParticle),
            Kit.Ribbon(Kit.Title("Terms/Beatmatched", 56)).At(Middle, 430).Faded(0).As(out _beatmatchedBanner),
            _tappingRewardScript.Build().At(Middle, 1370),
            Digits(gigLength, 68).Colored(Palette.SoftText).Size(230, 100).At(840, 70).As(out _gigTimeText));
    }
}
