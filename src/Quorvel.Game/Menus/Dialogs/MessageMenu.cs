namespace Quorvel.Game.Menus;

/// <summary>A message from the server, or a notice of the game's own. Both are shown as written, without tags.</summary>
public sealed partial class MessageMenu : Menu<MessageMenu>
{
    /// <summary>Until a message could be read: the player is in the city, behind no loading screen and no other message.</summary>
    public static Wait Opportunity => Wait.Until(static () => MapMenu.Exists && !LoadingUiHandler.Instance.IsUp && !Exists);

    public static void Show(ServerMessage message) => Show(message.title, message.message);

    public static void Show(string message) => Show("", message);

    public static void Hide() => Close();

    private static void Show(string? title, string? message)
    {
        if (!Exists)
        {
            Open();
        }

        Instance._titleText.Text = title ?? "";
        Instance._titleText.Active = !string.IsNullOrEmpty(title);
        Instance._messageText.Text = message ?? "";
    }
}
