/*
 * Goes through the login page first without an account, then with the four that it makes itself,
 * and ends on a message from a canned backend.
 */
namespace Quorvel.Playtest;

/// <summary>The local login with no account and with several, its outcomes, and a message from the backend.</summary>
public sealed class AccountTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        game.Press("Settings");
        game.Press("Terms/Login");
        album.Take(game, "account-first");
        game.Back();
        album.Take(game, "account-cancelled");
        game.Back();

        // Each turn ends with a logout, so the next name can log in and the last turn leaves the
        // login button for the press below. "Living room" is chosen from these names later.
        foreach (var name in new[] { "Robin", "Living room", "Саша", "Guest" })
        {
            game.LogIn(name);
            game.Back();
            game.Press("Terms/Logout");
        }

        game.Press("Terms/Login");
        game.Type("Kim");
        album.Take(game, "account-choice");
        game.Press("Living room");
        album.Take(game, "account-logged-in");

        const string news = """[{"id":1,"title":"Weekend special","message":"A new weekly challenge starts on Monday. Pack your bags!"}]""";
        // The message must be among the answers before the restart, as the picture follows with no
        // press between.
        game.RestartWith(new CannedBackend { Answers = { ["getMessages"] = news } });
        album.Take(game, "server-message");
    }
}
