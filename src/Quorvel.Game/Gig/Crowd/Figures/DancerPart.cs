namespace Quorvel.Game.Gig;

/// <summary>A piece of a dancer, modelled twice: finely, and with few corners for the lower graphics levels.</summary>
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
