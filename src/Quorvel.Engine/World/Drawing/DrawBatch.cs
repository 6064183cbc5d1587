using System.Runtime.InteropServices;

namespace Quorvel.Engine.World;

/// <summary>The objects of one frame that share a <see cref="DrawState"/>.</summary>
public sealed class DrawBatch(DrawState state)
{
    private readonly List<DrawInstance> _instances = [];
    private readonly List<float> _ranks = [];

    public DrawState State { get; } = state;

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>Whether it is opaque and textured, like a floor or a wall: few corners, and many pixels.</summary>
    public bool IsBackdrop => State is { Blend: Blend.Opaque, Texture: not null };

    /// <summary>
    /// Opaque batches go first and from near to far, so that hidden pixels are not painted; the others from far to near.
    /// Backdrops lead, which gives a renderer's painting threads work while the corners of the rest are being placed.
    /// </summary>
    internal static int Compare(DrawBatch left, DrawBatch right) => left.Precedence().CompareTo(right.Precedence());

    internal void Add(in DrawInstance instance, float distance)
    {
        _instances.Add(instance);
        _ranks.Add(State.Blend == Blend.Opaque ? distance : -distance);
    }

    internal void Sort()
    {
        if (State.Blend != Blend.Additive)
        {
            CollectionsMarshal.AsSpan(_ranks).Sort(CollectionsMarshal.AsSpan(_instances));
        }
    }

    internal void Clear()
    {
        _instances.Clear();
        _ranks.Clear();
    }

    private (bool, bool, int, float) Precedence() => (State.Blend != Blend.Opaque, !IsBackdrop, State.Order, _ranks[0]);
}
