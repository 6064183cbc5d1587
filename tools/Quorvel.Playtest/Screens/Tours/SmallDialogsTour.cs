/*
 * Opens most of its dialogs directly through their Show methods, so that no game event has to
 * raise them, and reaches the rest by pressing controls. The order matters, since a dialog is
 * mostly dismissed before the next is opened.
 */
namespace Quorvel.Playtest;

/// <summary>The dialogs that come by themselves, the help, and the screens that only testers see.</summary>
public sealed class SmallDialogsTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        GDPRMenu.Show();
        album.Take(game, "consent");
        game.Press("AcceptConsent");

        RateQuestionMenu.Show();
        album.Take(game, "rating");
        game.Press("Stars5");
        album.Take(game, "rating-review");
        game.Back();
        // Shown a second time because the number of stars decides what follows: five leads to the
        // review, two to the letter.
        RateQuestionMenu.Show();
        game.Press("Stars2");
        album.Take(game, "rating-letter");
        game.Back();

        MessageMenu.Show(new ServerMessage { title = "Saturday is vinyl night", message = "This week's challenge is on the Rooftop." });
        album.Take(game, "message");
        MessageMenu.Show(Localize("Phrases/FacebookLoginSuccess"));
        album.Take(game, "message-notice");
        game.Back();

        game.Press("QuestIcon");
        game.Press("help");
        album.Take(game, "help-quests");
        game.Back();
        // The first step back leaves the help, this one the quests beneath it.
        game.Back();
        ClubMenu.Show((int)Clubs.TrainwreckInn);
        game.Press("help");
        album.Take(game, "help-gigs");
        game.Back();
        album.Take(game, "help-button");
        game.Back();

        SaveMenu.Show();
        album.Take(game, "save-choice");
        game.Press("Terms/SaveCloud");
        album.Take(game, "save-choice-confirm");
        // Hidden from code, with no press that answers the confirmation.
        SaveMenu.Hide();

        DebugMenu.Show();
        album.Take(game, "debug");
        game.Back();
        // Cleared before the name menu opens, so that first-name is taken with no tutorial stages
        // on record.
        Save.ClearTutorialStages();
        NameChangeMenu.Show();
        album.Take(game, "first-name");
        NameChangeMenu.Hide();
        TestingMenu.Show();
        album.Take(game, "testing");
    }
}
