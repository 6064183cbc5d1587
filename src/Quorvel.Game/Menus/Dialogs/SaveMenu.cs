namespace Quorvel.Game.Menus;

/// <summary>Offers the choice between the save on this computer and the one in the cloud. No flow opens it.</summary>
public sealed class SaveMenu : Menu<SaveMenu>
{
    private ConfirmationDialog _confirmationDialog = null!;

    public static void Show() => Open();

    public static void Hide() => Close();

    public override void OnBackPressed()
    {
    }

    public void OnLocalButton() => _confirmationDialog.Owner.Active = true;

    public void OnCloudButton() => _confirmationDialog.Owner.Active = true;

    protected override Element Build() => new(
        Kit.Sheet("Terms/SaveChoiceTitle", Hide,
            new Cameo("portraits/manager", "Terms/SaveChoice"),
            Kit.SecondaryButton("Terms/SaveLocal", OnLocalButton, icon: "home"),
            Kit.SecondaryButton("Terms/SaveCloud", OnCloudButton, icon: "globe")),
        ConfirmationDialog.Create(out _confirmationDialog).Hidden());
}
