namespace Quorvel.Game.Metagame;

/// <summary>Goods in rows on wooden shelves. The lowest <see cref="PlankHeight"/> of a cell lies over the shelf's front.</summary>
public sealed class Shelving : Element
{
    public const float PlankHeight = 150;

    private readonly Column _planks = new();
    private readonly Grid _goods;
    private readonly int _columns;
    private readonly float _rowHeight;

    public Shelving(int columns, float rowHeight)
    {
        (_columns, _rowHeight) = (columns, rowHeight);
        _goods = new Grid(columns, 0).Margin(18, 0);
        this.Holding(_planks, _goods);
    }

    public static Image Plank() => new Image("store/shelf").Height(PlankHeight);

    /// <summary>The sign over a shelf.</summary>
    public static Element Sign(Label title) => Kit.Ribbon(title).Anchor(Align.Left);

    public T Put<T>(T goods)
        where T : Element
    {
        _goods.AddChild(goods.Height(_rowHeight));
        FitPlanks();
        return goods;
    }

    public void Clear()
    {
        _goods.DestroyChildren();
        FitPlanks();
    }

    /// <summary>Puts up as many shelves as the shown goods need. Call it after showing or hiding any.</summary>
    public void FitPlanks()
    {
        var rows = (_goods.Children.Count(goods => goods.Active) + _columns - 1) / _columns;
        while (_planks.Children.Count < rows)
        {
            _planks.AddChild(Plank().Margin(top: _rowHeight - PlankHeight));
        }

        foreach (var (row, plank) in _planks.Children.Index())
        {
            plank.Active = row < rows;
        }
    }
}
