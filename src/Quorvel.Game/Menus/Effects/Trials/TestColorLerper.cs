namespace Quorvel.Game.Menus;

/// <summary>Tries colours out: blends a mesh from one to another and back.</summary>
public sealed class TestColorLerper(MeshView renderer, Color colorA, Color colorB) : Component
{
    /// <summary>From 0 to 1 and back in four seconds.</summary>
    internal static float Blend => Maths.PingPong((float)Time.Elapsed, 2) / 2;

    protected override void OnUpdate() => renderer.Material.Color = Color.Lerp(colorA, colorB, Blend);
}
