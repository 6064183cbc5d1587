namespace Quorvel.Game.Gig;

/// <summary>The bar above a dancer's head. It shows only while there is something in it, which keeps a waiting crowd uncluttered.</summary>
public sealed class DancerMeter : Component
{
    private const float Width = 0.56f;
    private const float Height = 0.1f;
    private const float Border = 0.04f;

    // Overhead signs only turn about the upright, so the bar leans back to meet the camera's downward look.
    private static readonly Vector3 Lean = new(-28, 0, 0);
    private static readonly Mesh Fill = new MeshBuilder().Card(new(Width / 2, 0, 0.01f), new(Width, Height)).Build();
    private static readonly Mesh Track = new MeshBuilder()
        .Paint(CrowdColors.Ink).Card(Vector3.Zero, new(Width + Border, Height + Border))
        .Paint(CrowdColors.Drained).Card(new(0, 0, 0.005f), new(Width, Height))
        .Build();

    private readonly MeshView _track = new(Track, Material.Unlit());
    private readonly MeshView _fill = new(Fill, Material.Unlit());

    public MeterArrowScript Arrow { get; } = MeterArrowScript.Create();

    public Color FillColor
    {
        get => _fill.Material.Color;
        set => _fill.Material.Color = value;
    }

    public static DancerMeter Create()
    {
        var meter = new DancerMeter();
        meter.Arrow.Owner.LocalPosition = new((Width / 2) + 0.1f, 0, 0);
        new SceneObject("Meter") { LocalEuler = Lean }
            .With(meter._track, meter)
            .Holding(new SceneObject("Fill") { LocalPosition = new(-Width / 2, 0, 0) }.With(meter._fill), meter.Arrow.Owner);
        meter.Show(0);
        return meter;
    }

    public void Show(float share)
    {
        _track.Enabled = _fill.Enabled = share > 0.005f;
        _fill.Owner.LocalScale = new(MathF.Min(share, 1), 1, 1);
    }
}
