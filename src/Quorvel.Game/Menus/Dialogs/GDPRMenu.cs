namespace Quorvel.Game.Menus;

/// <summary>Says what the game stores and sends. The only way out is to accept.</summary>
public sealed partial class GDPRMenu : Menu<GDPRMenu>
{
    private const int OrdersAboveCharacters = 5;

    public static void Show()
    {
        Open();
        Instance.Canvas.SortingOrder = DialogHandler.Instance.GetSortOrder() + OrdersAboveCharacters;
    }

    public override void OnBackPressed()
    {
    }

    public void OnPrivacyPolicyPressed() => ExternalLinks.Open(ExternalLinks.Instance.PrivacyPolicy);

    public void OnOkPressed()
    {
        Save.SetGdprAccepted();
        Close();
    }
}
