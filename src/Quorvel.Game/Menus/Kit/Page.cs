namespace Quorvel.Game.Menus;

/// <summary>A full screen: a backdrop, a header with the back button and the title, and a column that fills the rest.</summary>
public sealed class Page : Element
{
    public const float HeaderHeight = 176;

    internal Page(Label title, Action? onBack, ReadOnlySpan<Element> content)
    {
        Title = title;
        Backdrop = Kit.Backdrop();
        BackButton = Kit.BackButton(() => onBack?.Invoke());
        BackButton.Active = onBack is not null;
        Header = new Row(BackButton, title.AlignLeft().Grow()).Gap(24).Padding(32, 0);
        Body = new Column(content).Gap(24).Padding(32).Margin(top: HeaderHeight).With(new PopIn { FromScale = 1 });
        BlocksPointer = true;
        var edge = Kit.LitEdge().Anchor(Align.Bottom);
        var bar = new Box(Palette.Ground.WithAlpha(0.94f), 0, Header, edge).Shaded(Palette.Panel.WithAlpha(0.94f));
        this.Holding(Backdrop, Body, bar.Height(HeaderHeight).Anchor(Align.Top).FillWidth().Blocking());
    }

    public Label Title { get; }

    public Image Backdrop { get; }

    public LipButton BackButton { get; }

    public Row Header { get; }

    public Column Body { get; }

    public Page WithBackdrop(string sprite) => this.Set(page => page.Backdrop.Sprite = sprite);

    /// <summary>Adds pills or buttons at the right end of the header.</summary>
    public Page WithHeader(params ReadOnlySpan<SceneObject> extras)
    {
        Header.Holding(extras);
        return this;
    }
}
