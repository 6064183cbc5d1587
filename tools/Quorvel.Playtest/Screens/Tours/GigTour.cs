/*
 * Lets a bot play one gig on Normal and stops it for a picture whenever a text or the time left
 * reaches a chosen point. Each PlayUntil goes on from where the last picture left the gig, so the
 * steps must stay in the order in which the gig reaches them. After the results, an older results
 * screen is opened directly and filled with made-up figures.
 */
namespace Quorvel.Playtest;

/// <summary>One gig from its first record to its results, by way of the pause page.</summary>
public sealed class GigTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        var gig = Gigs.WithLevel(7);
        Loadouts.PackFor(gig, DifficultyLevel.Normal);
        var bot = game.EnterGig(gig, DifficultyLevel.Normal);
        album.Take(game, "gig-waiting");
        bot.PlayUntil(() => game.Reads("Terms/MixingModeIn"));
        album.Take(game, "gig-mix-countdown", 0.3);
        // LocalizeWith puts the number into the translated text, so the wait works in whichever
        // language the walk runs.
        bot.PlayUntil(() => game.Reads(LocalizationHelper.LocalizeWith("Terms/HitsLeft", 3)));
        album.Take(game, "gig-beat-matching", 0.1);
        bot.PlayUntil(() => game.Reads(LocalizationHelper.LocalizeWith("Terms/HitsLeft", 0)));
        album.Take(game, "gig-beat-matched", 0.3);
        bot.PlayUntil(() => game.Reads("x14"));
        album.Take(game, "gig-perfect", 0.12);

        game.Press("pause");
        album.Take(game, "gig-paused");
        game.Press("Terms/QuitGig");
        album.Take(game, "gig-quit");
        // Turns the quit down, so that the bot can play the same gig to its end after Continue.
        game.Press("Terms/No");
        game.Run(0.5);
        game.Press("Terms/Continue");

        bot.PlayUntil(() => GameController.Instance.TimeLeft.TotalSeconds < 3.5);
        // No settling here, as it would use up the few seconds that the picture is to show.
        album.Take(game, "gig-last-seconds", 0);
        bot.PlayToTheEnd();
        album.Take(game, "gig-ended", 2.8);
        game.Press("Terms/Continue");
        album.Take(game, "gig-verdict", 3);
        // The verdict comes after one Continue and the results offer another, so the wait ends
        // when the button can be pressed again.
        game.RunUntil(() => game.CanPress("Terms/Continue"));
        album.Take(game, "gig-results");

        // No button leads to the older results screen.
        GigEndingMenuOld.Show();
        GigEndingMenuOld.Instance.PresentGigStats(new GigData { Score = 9640, Stars = 4 }, 173, 270, 45, earnedSmileys: 2);
        // Waits for the sequence to end, so the picture shows its final state.
        game.RunUntil(() => !GigEndingMenuOld.Instance.SequenceRunning);
        album.Take(game, "gig-results-older");
    }
}
