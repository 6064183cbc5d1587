namespace Quorvel.Engine.UI;

/// <summary>The root of a tree of elements. It covers the screen, and is drawn over every canvas of a lower sorting order.</summary>
public class Canvas(params ReadOnlySpan<Element> children) : Element(children)
{
    public int SortingOrder { get; set; }

    /// <summary>If set, the back key runs this while the canvas is shown, and reaches nothing else.</summary>
    public Action? ModalBack { get; init; }

    protected override void OnActiveInSceneChanged() => Stage.Current.Interface.Show(this, IsActiveInScene);
}
