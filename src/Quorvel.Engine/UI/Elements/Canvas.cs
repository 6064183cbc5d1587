namespace Quorvel.Engine.UI;

/// <summary>The root of a tree of elements. It covers the screen, and is drawn over every canvas of a lower sorting order.</summary>
public class Canvas(params ReadOnlySpan<Element> children) : Element(children)
{
    public int SortingOrder { get; set; }

    protected override void OnActiveInSceneChanged() => Stage.Current.Interface.Show(this, IsActiveInScene);
}
