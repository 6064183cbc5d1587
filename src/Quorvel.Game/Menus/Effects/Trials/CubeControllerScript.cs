namespace Quorvel.Game.Menus;

/// <summary>Tries tweens out: stretches and raises a cube, slowly.</summary>
public sealed class CubeControllerScript(SceneObject cube) : Component
{
    private const float Seconds = 20;

    protected override void OnStart()
    {
        cube.ScaleTo(cube.LocalScale with { Y = 2 }, Seconds);
        cube.MoveTo(cube.Position with { Y = 200 }, Seconds);
    }
}
