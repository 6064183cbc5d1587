namespace Quorvel.Engine.UI;

/// <summary>An element that answers the pointer. A press on any of its children reaches it.</summary>
public abstract class Control : Element
{
    private protected Control(ReadOnlySpan<Element> children)
        : base(children) => BlocksPointer = true;

    public bool IsPressed { get; internal set; }

    public bool IsHovered { get; internal set; }

    internal bool IsUsable => IsActiveInScene && IsInteractableInScene;

    /// <summary>Shown, but switched off, by itself or by what holds it.</summary>
    internal bool IsLocked => IsActiveInScene && !IsInteractableInScene;

    internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The pointer was released over the control that it had pressed, and no drag came between.</summary>
    internal virtual void OnClick()
    {
    }

    /// <summary>The pointer was pressed and released on the control while it was locked.</summary>
    internal virtual void OnRefused()
    {
    }

    internal virtual bool TakesDrag(Axis direction) => false;

    internal virtual void OnDrag(Vector2 from, Vector2 to)
    {
    }

    internal virtual void OnDragEnd()
    {
    }

    /// <returns>Whether the control used the turn.</returns>
    internal virtual bool OnWheel(float notches) => false;
}
