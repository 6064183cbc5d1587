namespace Quorvel.Game.Gig;

/// <summary>The way to the things on the DJ table.</summary>
public sealed class TableHandler(VinylPlayerHandler left, VinylPlayerHandler right, MixerObjectHandler mixer) : Singleton<TableHandler>
{
    public VinylPlayerHandler LeftVinylPlayer => left;

    public VinylPlayerHandler RightVinylPlayer => right;

    public MixerObjectHandler Mixer => mixer;

    /// <summary>The club's camera, which carries the bloom switch.</summary>
    public Camera MainPostProcess => Camera.Main!;

    public VinylPlayerHandler Turntable(LeftRight side) => side.Pick(left, right);
}
