namespace Quorvel.Game.Menus;

/// <summary>The yes-or-no box of the save choice. Whoever listens to its buttons does so for one showing.</summary>
public sealed class ConfirmationDialog : Component
{
    private LipButton _yesButton = null!;
    private LipButton _noButton = null!;

    public static Sheet Create(out ConfirmationDialog dialog)
    {
        dialog = new ConfirmationDialog();
        return dialog.Build().With(dialog);
    }

    /// <summary>Does nothing: play time decides which save is kept, so there is no answer to listen for.</summary>
    public void AddConfirmationListener(int saveType)
    {
    }

    protected override void OnEnable() => _yesButton.Clicked = _noButton.Clicked = Dismiss;

    protected override void OnDisable() => _yesButton.Clicked = _noButton.Clicked = null;

    private Sheet Build() => Kit.Sheet("Terms/SaveConfirmTitle", Dismiss,
        Kit.Body("Terms/SaveConfirm"),
        new Grid(2, 24,
            Kit.WarningButton("Terms/Yes", Dismiss).As(out _yesButton),
            Kit.SecondaryButton("Terms/No", Dismiss).As(out _noButton)));

    private void Dismiss() => Owner.Active = false;
}
