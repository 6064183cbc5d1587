namespace Quorvel.Game.Gig;

/// <summary>Turns a hanging decoration slowly to and fro. Its face is its -z side.</summary>
public sealed class HangDecoRotate : Component
{
    /// <summary>Where a swing ends. A decoration hung this way round starts each swing without a jump.</summary>
    public static readonly Vector3 Rest = new(0, 140, 0);

    private const float SwingSeconds = 5f;

    private static readonly Vector3 Turned = new(0, 210, 0);

    protected override void OnStart() => new Sequence(Owner)
        .Then(Owner.RotateTo(Turned, SwingSeconds).Eased(Ease.InOutQuad))
        .Then(Owner.RotateTo(Rest, SwingSeconds).Eased(Ease.InOutQuad))
        .Looped();
}
