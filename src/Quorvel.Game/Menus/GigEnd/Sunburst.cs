namespace Quorvel.Game.Menus;

/// <summary>Slowly turning rays to put behind a triumph. They take no room.</summary>
public sealed class Sunburst : Image
{
    private const float SecondsPerTurn = 24;

    public Sunburst(float size)
        : base("fx/rays")
    {
        this.Colored(Palette.Neon.WithAlpha(0.5f)).Size(size).Floating();
        this.SpinTo(new Vector3(0, 0, 360), SecondsPerTurn).Eased(Ease.Linear).Looped();
    }
}
