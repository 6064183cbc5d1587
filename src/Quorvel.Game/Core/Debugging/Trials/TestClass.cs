namespace Quorvel.Game.Core;

/// <summary>A sample with a field of each common kind. Nothing in the game uses it.</summary>
public sealed class TestClass
{
    public string myString = "";
    public SceneObject? go;
    public string go_id = "";
    public Vector3 somePosition;
    public Color color;
    public int[] myArray = [1, 2, 3];
}
