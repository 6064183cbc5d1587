namespace Quorvel.Game.Menus;

/// <summary>A short text on a pill, with an icon or without: a tag, an amount.</summary>
public sealed class Chip : Box
{
    internal Chip(Color color, Label label, Image? icon)
        : base(color, Kit.Round, icon is null ? label : new Row(icon, label)) => (Label, Icon) = (label, icon);

    public Label Label { get; }

    public Image? Icon { get; }
}
