/*
 * Stacks an edge and two fills of the same arrow image, colours the fills from a record and
 * bounces the whole stack on request. Create builds the element and hands back the component that
 * drives it. SetUpUpgradeArrowColors decides which fills show, while BounceArrow and
 * StopBouncingArrow run and end a looped punch, which also ends on disabling.
 */
namespace Quorvel.Game.Menus;

/// <summary>The bouncing arrow, in a record's colours, that says it can be upgraded.</summary>
public sealed class ArrowReadyForUpgrade(params Graphic[] arrowFillingImages) : ElementEffect
{
    private Tween? _bounce;

    public float BounceHeight { get; init; } = 10;

    public float Duration { get; init; } = 0.4f;

    public int Vibrato { get; init; } = 10;

    public float Elasticity { get; init; } = 0.5f;

    public float Delay { get; init; } = 0.1f;

    /// <summary>An arrow with this component on it. Its second colour covers the left half.</summary>
    public static Element Create(float size, out ArrowReadyForUpgrade arrow)
    {
        var first = new Image("icons/arrow-up").Colored(Palette.Action);
        var second = new Image("icons/arrow-up") { FillMode = FillMode.FromLeft, FillAmount = 0.5f }.Hidden();
        // The negative margin lets the edge stick out around the fills: at size 90, by 10 units on
        // each side.
        var edge = new Image("icons/arrow-up").Margin(-size / 9);
        return new Element(edge, first, second).Size(size).With(new ArrowReadyForUpgrade(first, second).As(out arrow));
    }

    public void BounceArrow()
    {
        // A bounce that still plays is left alone, so repeated calls neither stack punches nor
        // restart the pause.
        if (_bounce is not { IsPlaying: true })
        {
            _bounce = new Sequence(this).Pause(Delay).Then(Target.PunchPosition(Up(BounceHeight), Duration, Vibrato, Elasticity)).Looped();
        }
    }

    public void StopBouncingArrow() => _bounce?.Kill();

    public void SetUpUpgradeArrowColors(UpgradeableRecord record)
    {
        var definition = record.Record;
        var isCrossover = definition.RecordType.Type == RecordTypes.Crossover;
        for (var i = 0; i < arrowFillingImages.Length; i++)
        {
            // A crossover record shows fills 0 and 1, so both its colours are seen; other records
            // show fill 0 alone.
            arrowFillingImages[i].Active = i < (isCrossover ? 2 : 1);
            arrowFillingImages[i].Color = (i == 0 ? definition.RecordAndDancerColor : definition.CrossoverRecordAndDancerColor).Color();
        }
    }

    protected override void OnDisable() => StopBouncingArrow();
}
