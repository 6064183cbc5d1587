namespace Quorvel.Game.Gig;

/// <summary>A light mesh that takes the colour of the moment.</summary>
public sealed class MeshColorChangerScript(Material myMaterial) : Component
{
    private const float FadeSeconds = 0.5f;

    public Color Tint { get; private set; } = Color.Clear;

    /// <summary>Dims the light without touching its colour.</summary>
    public float Brightness
    {
        get;
        set
        {
            field = value;
            Show(Tint);
        }
    } = 1;

    public void SetMeshTintColor(Color color)
    {
        Tween.KillAll(this);
        Tween.Of(this, () => Tint, Show, color, FadeSeconds);
    }

    protected override void OnCreate() => Show(Tint);

    private void Show(Color tint) => (Tint, myMaterial.Color) = (tint, tint.WithAlpha(tint.A * Brightness));
}
