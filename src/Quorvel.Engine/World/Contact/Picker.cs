namespace Quorvel.Engine.World;

/// <summary>Brings the pointer to the colliders, as far as the interface in front lets it through.</summary>
internal sealed class Picker : IInputHandler
{
    private Collider? _held;
    private bool _reachesWorld;

    public List<Collider> Colliders { get; } = [];

    public bool Handle(in InputEvent input, bool taken)
    {
        if (!input.IsPointer || input.Kind == InputKind.Wheel)
        {
            return false;
        }

        if (_held is { IsDestroyed: true })
        {
            _held = null;
        }

        // What was picked up in the world can be carried beneath the interface.
        _reachesWorld = !taken || _held is not null;
        RefreshHover();
        if (input.Kind == InputKind.PointerMove)
        {
            _held?.Drag();
        }
        else
        {
            // Also on a press: its last release may have been lost outside the window.
            LetGo();
        }

        if (input.Kind == InputKind.PointerDown && !taken)
        {
            _held = Pick(input.Position);
            _held?.Press();
        }

        return _held is not null;
    }

    public Collider? Pick(Vector2 screenPoint)
    {
        if (Camera.Main?.RayThrough(screenPoint) is not { } ray)
        {
            return null;
        }

        Collider? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var collider in Colliders)
        {
            if (collider.TakesPresses && collider.IsHitBy(ray, out var distance) && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (collider, distance);
            }
        }

        return nearest;
    }

    public void RefreshHover()
    {
        var sight = _reachesWorld ? Camera.Main?.RayThrough(Pointer.Position) : null;

        // A listener may switch colliders on or off.
        for (var i = 0; i < Colliders.Count; i++)
        {
            Colliders[i].Hover(sight is { } ray && Colliders[i].IsHitBy(ray, out _));
        }
    }

    private void LetGo()
    {
        var released = _held;
        _held = null;
        released?.Release();
    }
}
