namespace Quorvel.Engine.World;

/// <summary>Shows a mesh at its object's place. Without a material it is lit and wears its own paint.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Visual
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? new Material();

    /// <summary>How far from the camera <see cref="Mesh"/> shows, before <see cref="WorldSystem.DetailBias"/> scales it.</summary>
    public float DetailDistance { get; set; } = float.PositiveInfinity;

    /// <summary>What shows beyond the detail distance; nothing, if there is none.</summary>
    public Mesh? SimpleMesh { get; set; }

    /// <summary>Whether the mesh's +z side is kept parallel to the screen, however the object is turned.</summary>
    public bool FacesCamera { get; set; }

    internal override void Draw(DrawList list)
    {
        var placement = Owner.LocalToWorld;
        var isFar = Vector3.Distance(placement.Translation, list.Eye) > DetailDistance * Stage.Current.World.DetailBias;
        if ((isFar ? SimpleMesh : Mesh) is { } shown)
        {
            list.Add(shown, Material, FacesCamera ? list.TurnedToCamera(placement) : placement, Material.Color);
        }
    }
}
