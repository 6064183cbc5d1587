/*
 * Goes through a fixed table of visits: for each it sets the graphics level, packs a loadout, lets
 * a bot play the gig up to its thirteenth hit and takes a picture, then restarts the game and
 * waits for a scene before the next.
 */
namespace Quorvel.Playtest;

/// <summary>Each club in the middle of a mix, and the fullest of them on every graphics level.</summary>
public sealed class RoomTour : Tour
{
    /// <summary>
    /// The name only labels the picture ("inn" gives room-inn), so level 20 can come three times
    /// under three names.
    /// </summary>
    private static readonly (string Name, int Level, GraphicsSettingsStates Graphics)[] Visits =
    [
        ("inn", 3, GraphicsSettingsStates.High),
        ("blackout", 9, GraphicsSettingsStates.High),
        ("wherehaus", 14, GraphicsSettingsStates.High),
        ("rooftop", 20, GraphicsSettingsStates.High),
        ("rooftop-mid", 20, GraphicsSettingsStates.Mid),
        ("rooftop-low", 20, GraphicsSettingsStates.Low),
    ];

    public override void Walk(GameDriver game, Album album)
    {
        foreach (var (name, level, graphics) in Visits)
        {
            GraphicSettingsHandler.Instance.SetGraphicSettings(graphics);
            Loadouts.PackFor(Gigs.WithLevel(level), DifficultyLevel.Normal);
            var bot = game.EnterGig(Gigs.WithLevel(level), DifficultyLevel.Normal);
            bot.PlayUntil(() => bot.Hits >= 13);
            album.Take(game, $"room-{name}", settleSeconds: 0.2);
            game.Restart();
            game.WaitForScene();
        }
    }
}
