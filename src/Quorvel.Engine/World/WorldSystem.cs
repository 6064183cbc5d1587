namespace Quorvel.Engine.World;

/// <summary>The three-dimensional side of the stage: what can be seen, pressed and passed through.</summary>
public sealed class WorldSystem
{
    private readonly DrawList _drawList = new();

    internal WorldSystem(InputQueue input) => input.AddLayer(Picker);

    /// <summary>Scales every <see cref="MeshView.DetailDistance"/>: the lower, the sooner meshes turn simple.</summary>
    public float DetailBias { get; set; } = 1f;

    internal Camera? Camera { get; set; }

    internal List<Light> Lights { get; } = [];

    internal List<Visual> Visuals { get; } = [];

    internal Picker Picker { get; } = new();

    internal TriggerSweep Triggers { get; } = new();

    /// <summary>What the camera sees now, in drawing order; null without a camera. The list is reused by the next call.</summary>
    public DrawList? Gather()
    {
        _drawList.Begin(Camera, Lights);
        if (Camera is null)
        {
            return null;
        }

        foreach (var visual in Visuals)
        {
            visual.Draw(_drawList);
        }

        _drawList.Sort();
        return _drawList;
    }

    /// <summary>Runs after everything has moved.</summary>
    internal void Step()
    {
        Picker.RefreshHover();
        Triggers.Report();
    }
}
