namespace Quorvel.Game.Menus;

/// <summary>A screen of the menu stack: a component on a canvas of its own.</summary>
public abstract class Menu : Component
{
    /// <summary>Whether closing destroys the screen; otherwise it waits, as it is, to be opened again.</summary>
    public bool DestroyWhenClosed { get; set; } = true;

    /// <summary>Whether the screen covers everything; otherwise it is an overlay, and the screens below stay active.</summary>
    public bool DisableMenusUnderneath { get; set; } = true;

    public Canvas Canvas => (Canvas)Owner;

    /// <summary>Closed for good, and only waiting for the end of the frame.</summary>
    internal bool IsDiscarded { get; set; }

    public abstract void OnBackPressed();

    internal void BuildCanvas() => Canvas.AddChild(Build());

    /// <summary>Composes the screen's elements, once, before the screen is created and enabled.</summary>
    protected abstract Element Build();
}
