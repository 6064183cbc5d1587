/*
 * Queues components for their start and keeps those that override OnUpdate in a list walked once a
 * frame. Component.RefreshEnabled calls Join and Leave, and Stage.Step calls StartNewcomers before
 * and after Update. UpdateSlot must match the component's index in the list, or be -1 without one.
 */
using System.Reflection;

namespace Quorvel.Engine.Scenes;

/// <summary>Starts and updates the running components, in the order in which they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly Dictionary<Type, bool> _overridesUpdate = [];
    private readonly Queue<Component> _newcomers = new();

    // A component that leaves empties its slot, so that the list can change while it is walked.
    private readonly List<Component?> _slots = [];

    public void Join(Component component, bool needsStart)
    {
        if (needsStart)
        {
            // A component disabled and enabled again before its start is queued twice;
            // Component.Start ignores the second call.
            _newcomers.Enqueue(component);
        }

        if (OverridesUpdate(component.GetType()))
        {
            component.UpdateSlot = _slots.Count;
            _slots.Add(component);
        }
    }

    public void Leave(Component component)
    {
        if (component.UpdateSlot >= 0)
        {
            _slots[component.UpdateSlot] = null;
            component.UpdateSlot = -1;
        }
    }

    public void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            component.Start();
        }
    }

    public void Update()
    {
        CloseGaps();
        // The count is fixed beforehand, so a component joining during the walk waits for the next
        // frame.
        for (int i = 0, count = _slots.Count; i < count; i++)
        {
            _slots[i]?.Update();
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is { } component)
            {
                // Slots A, empty, B become A, B, with B's slot going from 2 to 1.
                component.UpdateSlot = kept;
                _slots[kept++] = component;
            }
        }

        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    private bool OverridesUpdate(Type type)
    {
        if (!_overridesUpdate.TryGetValue(type, out var overrides))
        {
            // Finds the most derived override; Component as declaring type means there is none.
            var update = type.GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            _overridesUpdate[type] = overrides = update.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}
