/*
 * Builds a row of tappable tabs, remembers each tab's light and label, and shows which one is
 * selected. A tap sets Selected first and then calls the callback, while code that sets Selected
 * itself gets no callback.
 */
namespace Quorvel.Game.Menus;

/// <summary>A bar of tabs with one of them lit.</summary>
public sealed class Tabs : Box
{
    private readonly List<(Box Light, Label Label)> _tabs = [];

    internal Tabs(Action<int> onSelected, ReadOnlySpan<string> texts)
        : base(Palette.Well, 34)
    {
        var row = AddChild(new Row().Gap(8));
        foreach (var text in texts)
        {
            // Each turn of the loop has its own copy, which its Choose captures. It is read before
            // the tab is added, so the first tab gets 0.
            var index = _tabs.Count;
            var light = new Box(Palette.Accent.Lighter(0.12f), 26).Shaded(Palette.Accent.Darker(0.15f)).Outlined(Palette.Neon, 3).Fill();
            var label = Kit.Heading(text, 40).Margin(16, 0);
            var button = Kit.Tappable(Choose, light.Glowing(Palette.Accent.WithAlpha(0.7f), 18), label).Grow().FillHeight().Named(text);
            row.AddChild(button);
            _tabs.Add((light, label));

            void Choose()
            {
                Selected = index;
                onSelected(index);
            }
        }

        Outlined(Palette.Outline, 3).Padding(10).Height(112);
        // This comes after the loop because the setter can only light tabs that are already in the
        // list.
        Selected = 0;
    }

    /// <summary>Setting it only moves the light.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < _tabs.Count; i++)
            {
                _tabs[i].Light.Active = i == value;
                _tabs[i].Label.Color = i == value ? Palette.Text : Palette.MutedText;
            }
        }
    }
}
