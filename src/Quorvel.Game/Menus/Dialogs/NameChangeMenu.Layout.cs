/*
 * Lays out the name sheet around one input field; OnStart later fills in the topic and shows or
 * hides the close button.
 */
namespace Quorvel.Game.Menus;

public sealed partial class NameChangeMenu
{
    private Label _topicText = null!;
    private TextInput _inputField = null!;
    private LipButton _exitButton = null!;

    protected override Element Build()
    {
        _inputField = Kit.Input("Terms/NamePlaceholder", MaxNameLength).Named("NameField");
        // Submitting from the field takes the same path as the button, so the same checks on the
        // name apply.
        _inputField.Submitted = _ => ConfirmButtonClicked();
        var sheet = Kit.Sheet("Terms/NameTitle", ExitMenu,
            new Cameo("portraits/dj", _inputField),
            Kit.Body().As(out _topicText),
            Kit.MainButton("Terms/NameConfirm", ConfirmButtonClicked, icon: "check"));
        _exitButton = sheet.CloseButton;

        // High enough that the manager's speech bubble leaves the field free.
        sheet.Panel.Anchor(Align.Center, 0, -200);
        return sheet;
    }
}
