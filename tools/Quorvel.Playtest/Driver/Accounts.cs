namespace Quorvel.Playtest;

/// <summary>Logs a playtest in to a local account.</summary>
public static class Accounts
{
    /// <summary>Asks for the login and types the name; returns at once, with the cloud copy yet to come.</summary>
    public static void BeginLogIn(this GameDriver game, string account)
    {
        CloudSaveHandler.Instance.LoginToFacebook(manualLogin: true);
        game.Step();
        game.Type(account);
        game.Press(Key.Enter);
    }

    /// <summary>Returns when the notice of the outcome is up.</summary>
    public static void LogIn(this GameDriver game, string account)
    {
        game.BeginLogIn(account);
        game.RunUntil(() => MessageMenu.Exists);
    }
}
