/*
 * Draws a record's visible level over a shield, with the text and its margins scaled from the one
 * given size.
 */
namespace Quorvel.Game.Menus;

/// <summary>A record's level on a shield.</summary>
public sealed class LevelBadge : Element
{
    public LevelBadge(float size)
    {
        Label = Kit.Number(size: size * 0.54f).Shadowed(Palette.Ground).Margin(right: size / 20, bottom: size / 20);
        this.Holding(new Image("icons/level-blank"), Label).Size(size);
    }

    public Label Label { get; }

    public void Show(UpgradeableRecord record) => Label.Text = $"{record.UpgradeData.VisibleLevel}";
}
