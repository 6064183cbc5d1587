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
        RateQuestionMenu.Show();
        game.Press("Stars2");
        album.Take(game, "rating-letter");
        game.Back();

        MessageMenu.Show(new ServerMessage { title = "Saturday is vinyl night", message = "This week's challenge is on the Rooftop." });
        album.Take(game, "message");
        MessageMenu.Show(LocalizationHelper.Localize("Phrases/FacebookLoginSuccess"));
        album.Take(game, "message-notice");
        game.Back();

        foreach (var topic in Enum.GetValues<HelpScreenTextHandler.HelpScreen>())
        {
            HelpMenu.Show(topic);
            album.Take(game, $"help-{topic}".ToLowerInvariant());
            game.Back();
        }

        SaveMenu.Show();
        album.Take(game, "save-choice");
        game.Press("Terms/SaveCloud");
        album.Take(game, "save-choice-confirm");
        SaveMenu.Hide();

        DebugMenu.Show();
        album.Take(game, "debug");
        game.Back();
        TestingMenu.Show();
        album.Take(game, "testing");
    }
}
