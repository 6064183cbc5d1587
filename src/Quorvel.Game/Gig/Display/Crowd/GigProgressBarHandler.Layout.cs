/*
 * Builds the hype meter's tree: a dark backing, a track that is full from the start, the regular
 * fill, the gold fill, sparks and an icon near the left end. Build assigns the fill and particle
 * fields that the class's update methods write to, so it has to run before any of them.
 */
namespace Quorvel.Game.Gig;

public sealed partial class GigProgressBarHandler
{
    /// <summary>
    /// Each segment is 60 wide, so ten of them make a bar of 600.
    /// </summary>
    private const float BarLength = Segments * 60;
    private const float BarThickness = 36;

    private readonly DoMProgressIconEffects _progressIconEffects = new();
    private Image _regularFill = null!;
    private Image _permaFill = null!;
    private Particles _scoreParticles = null!;

    internal Element Build()
    {
        // No burst, because UpdateScoreParticles supplies a rate that follows the crowd.
        var sparks = new ParticleStyle("fx/sparkle")
        {
            Burst = 0,
            Size = 44,
            Speed = 260,
            Spread = 30,
            Drag = 0,
            Colors = [Palette.Action, Palette.SoftText],
        };
        return new Element(
            new Box(Palette.Ground.WithAlpha(0.85f), 14).Fill().Margin(-8),
            Fill(Palette.Raised, 1),
            Fill(Palette.Action, 0).Named("Dancing").As(out _regularFill),
            Fill(CrowdColors.Gold, 0).Named("Permanent").As(out _permaFill),
            new Particles(sparks).Size(420, 10).Hidden().As(out _scoreParticles),
            _progressIconEffects.Build().At(-48, BarThickness / 2)).Size(BarLength, BarThickness).With(this);

        static Image Fill(Color color, float amount) =>
            new Image("gig/hype-segments") { FillMode = FillMode.FromLeft, FillAmount = amount }.Colored(color);
    }
}
