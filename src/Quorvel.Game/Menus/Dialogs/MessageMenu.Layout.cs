namespace Quorvel.Game.Menus;

public sealed partial class MessageMenu
{
    private Label _titleText = null!;
    private Label _messageText = null!;

    protected override Element Build()
    {
        _titleText = Kit.Number().Literal().Colored(Palette.Amber).Wrapping();
        _messageText = Kit.Body().Literal();

        // The server decides how long the text is, so it scrolls in a box of a fixed height.
        var letter = Kit.Well(Kit.Scroll(new Column(_titleText, _messageText).Gap(20).Justify(Justify.Center))).Padding(40, 16).Height(420);
        return Kit.Sheet("Terms/Message", Hide, new Cameo("portraits/manager", letter), Kit.MainButton("Terms/Ok", Hide));
    }
}
