namespace Quorvel.Game.Core;

// The server messages that the player has seen.
public sealed partial class GameDataHandler
{
    /// <summary>Shows the first server message that the player has not seen, once the tutorial is over.</summary>
    public void CheckServerMessages()
    {
        if (IsPastTutorial)
        {
            ShowUnseenMessage().Forget();
        }
    }

    private async Task ShowUnseenMessage()
    {
        var messages = await DatabaseHandler.Instance.GetServerMessages();

        // The answer may find the player in a club, and a message counts as seen only once it has been on screen.
        await MessageMenu.Opportunity;
        if (messages.Find(message => !_state.ShownServerMessageIds.Contains(message.id)) is { } unseen)
        {
            MessageMenu.Show(unseen);
            _state.ShownServerMessageIds.Add(unseen.id);
            SaveServerMessageIds();
        }
    }
}
