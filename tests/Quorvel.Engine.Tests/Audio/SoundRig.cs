using System.Numerics;
using Quorvel.Engine.Audio;
using Quorvel.Engine.Scenes;

namespace Quorvel.Engine.Tests.Audio;

/// <summary>A stage whose sound is kept in memory, and clips in which every sample can be told from those around it.</summary>
internal sealed class SoundRig : IDisposable
{
    public const int Beat = 21168;

    /// <summary>How far a clip counts before it starts over.</summary>
    public const int Count = PackedSample.FullScale;

    public SoundRig() => Stage = new Stage(new StageOptions { AudioOutput = new VirtualOutput(block => Heard.AddRange(block)) });

    public Stage Stage { get; }

    public List<Vector2> Heard { get; } = [];

    /// <summary>A clip whose left channel names the clip and whose right channel counts its samples.</summary>
    public static Vector2[] Samples(float level, int length) =>
        [.. Enumerable.Range(0, length).Select(sample => new Vector2(level, (float)(sample % Count) / Count))];

    public static BeatMap Part(Vector2[] samples) =>
        new(new AudioClip("part", samples), 125,
            [new BeatTrack("Beats", [.. Enumerable.Range(0, samples.Length / Beat).Select(i => i * Beat)])]);

    public T Add<T>(T component)
        where T : Component => Stage.Scenes.Root.AddChild(new SceneObject()).Add(component);

    public void Run(double seconds)
    {
        for (var frame = 0; frame < seconds * 100; frame++)
        {
            Stage.Step(0.01);
        }
    }

    public void Dispose() => Stage.Dispose();
}
