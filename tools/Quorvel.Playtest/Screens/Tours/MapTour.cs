/*
 * Follows the map upwards: the haunted house and its dialog, the last cloud while it is closed,
 * then the same cloud once it can be opened, and what lies behind it. Prepare sets up the
 * package's smileys, and Walk moves the clock past its cooldown.
 */
namespace Quorvel.Playtest;

/// <summary>The map from bottom to top, with a package to collect and the last cloud to open.</summary>
public sealed class MapTour : Tour
{
    public override void Prepare(GameDataHandler save)
    {
        save.SetPromoPackageOpened();
        save.SetPromoSmileysEarned(save.PromoSmileysRequired);
    }

    public override void Walk(GameDriver game, Album album)
    {
        album.Take(game, "map");
        game.Press("HauntedHouse");
        game.Press("DialogForward");
        game.Press("DialogForward");
        album.Take(game, "map-haunted-house", settleSeconds: 2);
        game.FinishDialog();
        // Single throws unless exactly one button of this name is shown.
        game.ScrollTo(game.Shown<Button>().Single(button => button.Name == "CloudMeter"));
        album.Take(game, "map-cloud");

        // Gives the fame for the last club only now, as the picture above needs the cloud still
        // closed.
        Save.AcquireFame(GigSetupHandler.Instance.FameToUnlockClubs[^1]);
        game.Clock.Advance(TimeSpan.FromHours(Save.PromoPackCooldown));
        album.Take(game, "map-cloud-ready", settleSeconds: 18);
        game.Press("CloudMeter");
        album.Take(game, "map-cloud-story", settleSeconds: 3);
        game.FinishDialog();
        album.Take(game, "map-rooftop");
    }
}
