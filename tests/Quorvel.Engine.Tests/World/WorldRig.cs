/*
 * Gives world tests a Stage that they advance by hand. Place hangs a component on a new object
 * under the scene root, and Step moves time on by 0.02 seconds a frame.
 */
using System.Numerics;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.World;

namespace Quorvel.Engine.Tests.World;

/// <summary>A stage with a camera that looks at the origin from ten metres along +z.</summary>
public abstract class WorldRig : IDisposable
{
    /// <summary>
    /// Place needs Stage, whose initializer runs before this body.
    /// </summary>
    protected WorldRig() => Camera = Place(new Camera(), new Vector3(0, 0, 10));

    protected Stage Stage { get; } = new();

    protected Camera Camera { get; }

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Place<T>(T component, Vector3 position = default)
        where T : Component => Stage.Scenes.Root.AddChild(new SceneObject { LocalPosition = position }).Add(component);

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(0.02);
        }
    }
}
