namespace Quorvel.Game.Menus;

/// <summary>Tries materials out: blends a mesh from one to another and back.</summary>
public sealed class TestMaterialLerper(MeshView renderer, Material matA, Material matB) : Component
{
    protected override void OnStart() => renderer.Material = matA.Copy();

    protected override void OnUpdate()
    {
        var (material, blend) = (renderer.Material, TestColorLerper.Blend);
        material.Color = Color.Lerp(matA.Color, matB.Color, blend);
        material.Emission = Color.Lerp(matA.Emission, matB.Emission, blend);
        material.Rim = Color.Lerp(matA.Rim, matB.Rim, blend);
    }
}
