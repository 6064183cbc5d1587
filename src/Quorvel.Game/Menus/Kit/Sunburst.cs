namespace Quorvel.Game.Menus;

/// <summary>Slowly turning rays to put behind a triumph. They take no room.</summary>
public sealed class Sunburst : Image
{
    public Sunburst(float size, float secondsPerTurn = 24)
        : base("fx/rays") => this.Colored(Palette.Neon.WithAlpha(0.5f)).Size(size).Floating().With(new Spin(secondsPerTurn));
}
