namespace Quorvel.Engine.UI;

/// <summary>A button that shows one of several options and opens the list of them all.</summary>
public class Dropdown : Button
{
    private const int ListSortingOrder = 30000;

    private readonly Label _caption;
    private readonly IReadOnlyList<string> _options;
    private readonly Canvas _overlay;
    private readonly Element _list;

    /// <param name="look">The closed control, with the caption somewhere in it.</param>
    /// <param name="caption">Shows the chosen option.</param>
    /// <param name="options">The texts to choose from.</param>
    /// <param name="buildList">Makes the open list, given the action that chooses an option by its index.</param>
    public Dropdown(Element look, Label caption, IReadOnlyList<string> options, Func<Action<int>, Element> buildList)
        : base(null, look)
    {
        (_caption, _options, _list) = (caption, options, buildList(Choose));
        _overlay = AddChild(new Canvas(new Button(Close), _list) { SortingOrder = ListSortingOrder, Active = false });
        SetSilently(0);
    }

    public Action<int>? Changed { get; set; }

    public int Value { get; private set; }

    /// <summary>Shows an option without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        Value = Math.Clamp(index, 0, _options.Count - 1);
        _caption.Text = _options[Value];
    }

    internal override void OnClick()
    {
        var closed = ScreenRect;
        var height = _list.Width(closed.Size.X).Measure(closed.Size.X).Y;
        _list.Anchor(Align.TopLeft, closed.Corner.X, Math.Min(closed.FarCorner.Y, Stage.Height - height));
        _overlay.Active = true;
        base.OnClick();
    }

    private void Close() => _overlay.Active = false;

    private void Choose(int index)
    {
        Close();
        if (index != Value)
        {
            SetSilently(index);
            Changed?.Invoke(Value);
        }
    }
}
