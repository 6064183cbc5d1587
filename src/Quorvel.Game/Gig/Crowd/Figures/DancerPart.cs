namespace Quorvel.Game.Gig;

/// <summary>A piece of a dancer, modelled twice: finely, and with few corners for the lower graphics levels.</summary>
/// <remarks>
/// Even the fine model has no more corners than a head some twenty pixels high can show: a crowd is hundreds of pieces, and a
/// renderer on the processor pays for each small triangle, however few pixels it covers.
/// </remarks>
public sealed class DancerPart(Action<MeshBuilder, bool> model)
{
    private Mesh Fine => field ??= Build(fine: true);

    private Mesh Simple => field ??= Build(fine: false);

    public MeshView Show(Material material) => new(Fine, material) { SimpleMesh = Simple, DetailDistance = ClubDetail.HighOnly };

    private Mesh Build(bool fine)
    {
        var mesh = new MeshBuilder();
        model(mesh, fine);
        return mesh.Build().Welded();
    }
}
