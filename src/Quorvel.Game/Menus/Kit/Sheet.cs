/*
 * Builds a dialog from a scrim and, added after it so that it lies on top, a centred panel holding
 * the content, the title ribbon and the close button.
 */
namespace Quorvel.Game.Menus;

/// <summary>A dialog: a scrim, and a panel under a title ribbon that pops in and is as tall as its content.</summary>
public sealed class Sheet : Element
{
    internal Sheet(Label title, Action? onClose, ReadOnlySpan<Element> content)
    {
        Title = title;
        var body = new Column(content).Gap(28);
        var ribbon = Kit.Ribbon(title).Anchor(Align.Top, 0, -52).Margin(110, 0).Floating();
        CloseButton = Kit.CloseButton(() => onClose?.Invoke()).Anchor(Align.TopRight, 26, -40).Floating();
        // Without a close action the button still exists, so CloseButton is never null, but it is
        // inactive.
        CloseButton.Active = onClose is not null;
        Panel = new Box(Palette.Raised.Darker(0.2f), 52, body, ribbon, CloseButton)
            .Shaded(Palette.Panel.Darker(0.3f))
            .Outlined(Palette.Neon, 5)
            .Glowing(Palette.Accent.WithAlpha(0.85f), 64)
            .Padding(52, 112, 52, 52)
            .Width(940)
            .Margin(0, 110)
            .Anchor(Align.Center)
            .With(new PopIn());
        BlocksPointer = true;
        // Scaling from 1 to 1 leaves the scrim's size alone, so it only fades while the panel
        // springs up from 0.82.
        this.Holding(Kit.Scrim().With(new PopIn { FromScale = 1 }), Panel);
    }

    public Label Title { get; }

    public LipButton CloseButton { get; }

    public Box Panel { get; }
}
