using System.Runtime.InteropServices;

namespace Quorvel.Engine.World;

/// <summary>The objects of one frame that share a <see cref="DrawState"/>.</summary>
public sealed class DrawBatch(DrawState state)
{
    private readonly List<DrawInstance> _instances = [];
    private readonly List<float> _ranks = [];

    public DrawState State { get; } = state;

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>Opaque batches go first and from near to far, so that hidden pixels are not painted; the others from far to near.</summary>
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

    private (bool, int, float) Precedence() => (State.Blend != Blend.Opaque, State.Order, _ranks[0]);
}
