namespace Quorvel.Engine.UI;

/// <summary>Pages side by side, each as large as the view. A swipe snaps to the nearest, and a flick turns one page.</summary>
public class PagedScrollView : ScrollView
{
    private const float FlickSpeed = 500;

    public PagedScrollView(params ReadOnlySpan<Element> pages)
        : base(new Row(), Axis.Horizontal)
    {
        foreach (var page in pages)
        {
            Content.AddChild(new Element(page).Grow().FillHeight().Masked());
        }
    }

    public Action<int>? PageChanged { get; set; }

    /// <summary>The page that shows, or that the view is on its way to.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount => Content.Elements.Count;

    private float PageWidth => Range / Math.Max(1, PageCount - 1);

    public void ChangePage(int page, bool animate = true)
    {
        var previous = CurrentPage;
        CurrentPage = Math.Clamp(page, 0, PageCount - 1);
        if (animate)
        {
            GlideTo(CurrentPage * PageWidth);
        }
        else
        {
            Offset = CurrentPage * PageWidth;
        }

        if (CurrentPage != previous)
        {
            PageChanged?.Invoke(CurrentPage);
        }
    }

    internal override void OnDragEnd()
    {
        base.OnDragEnd();
        var position = Offset / PageWidth;
        var isFlick = Math.Abs(Velocity) > FlickSpeed;
        ChangePage((int)(!isFlick ? MathF.Round(position) : Velocity > 0 ? MathF.Ceiling(position) : MathF.Floor(position)));
    }

    internal override bool OnWheel(float notches) => false;

    private protected override float ContentLength(Vector2 view) => view.X * PageCount;
}
