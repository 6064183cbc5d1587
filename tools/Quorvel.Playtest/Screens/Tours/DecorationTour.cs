/*
 * Enters every gig with a level above 0 in turn, lets a bot play one record, takes the picture and
 * returns to the city for the next.
 */
namespace Quorvel.Playtest;

/// <summary>Every gig's decoration, as its first dancers come onto the floor.</summary>
public sealed class DecorationTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        // The copy keeps the loop sound if playing changes the list.
        foreach (var gig in GigSetupHandler.Instance.Gigs.Where(gig => gig.LevelId > 0).ToList())
        {
            var bot = game.EnterGig(gig, DifficultyLevel.Easy);
            bot.PlayUntil(() => bot.RecordsPlayed == 1);
            // Two digits keep the pictures in order: level 7 is decoration-07.
            album.Take(game, $"decoration-{gig.LevelId:00}", settleSeconds: 3);
            GameController.Instance.ExitGig();
            game.WaitForScene(Scenes.City);
        }
    }
}
