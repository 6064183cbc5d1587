namespace Quorvel.Game.Metagame;

/// <summary>One puff of a cloud. It drifts on the spot, and opens by sliding off to the nearer side.</summary>
public sealed class CloudPiece : Element
{
    public const float OpeningSeconds = 1.6f;

    private const int Shapes = 3;
    private const float SlideDistance = 640;

    private static readonly Vector2 PuffSize = new(700, 420);

    private readonly float _direction;

    public CloudPiece(int index, Vector2 corner)
        : base(new Image($"city/cloud-{(index % Shapes) + 1}").With(new Sway(new Vector2(16, 3), 7 + index)))
    {
        _direction = corner.X + (PuffSize.X / 2) < Stage.Width / 2f ? -1 : 1;
        this.Size(PuffSize.X, PuffSize.Y).Anchor(Align.TopLeft, corner.X, corner.Y);
    }

    public void Open()
    {
        this.SlideTo(_direction * SlideDistance, 0, OpeningSeconds).Eased(Ease.InOutQuad);
        this.FadeTo(0, OpeningSeconds).Eased(Ease.InCubic);
    }
}
