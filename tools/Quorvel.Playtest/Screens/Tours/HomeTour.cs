/*
 * Walks from the room to the collection and the info pages of two records. Prepare puts one of
 * them in the save at its highest level; the other is upgraded during the walk. The presses of
 * Back close what was opened, so that each next button is in reach.
 */
namespace Quorvel.Playtest;

/// <summary>The room, the collection, and the record info before, during and after an upgrade.</summary>
public sealed class HomeTour : Tour
{
    private const string Upgradable = "night-tram";
    /// <summary>
    /// Prepare finds the record by this slug and Walk presses it by the same one. Exactly one
    /// record may have it, as Single throws on none or several.
    /// </summary>
    private const string Maxed = "saturn-wears-sequins";

    public override void Prepare(GameDataHandler save)
    {
        var maxed = RecordBank.Instance.GetRecords().Single(record => record.Slug == Maxed);
        save.AcquireRecord(maxed.RecordID, 1, addToBags: false);
        // Writes the highest level straight into the save, without upgrading step by step.
        save.SaveUpgrade(new UpgradeData { RecordID = maxed.RecordID, Level = UpgradeHandler.Instance.GetMaxLevel(maxed) });
    }

    public override void Walk(GameDriver game, Album album)
    {
        game.Press("Home");
        album.Take(game, "home-room");
        game.Press("Terms/Music");
        album.Take(game, "home-music");
        game.Back();
        // Takes the count from the menu, so the walk still reaches the prompt if that number
        // changes.
        for (var pat = 0; pat < HomeMenu.PatsForDebugging; pat++)
        {
            game.Press("Cat");
        }

        album.Take(game, "home-debug-prompt");
        game.Back();

        game.Press("Terms/MyRecords");
        album.Take(game, "home-collection");
        game.Press(Maxed);
        album.Take(game, "record-maxed");
        game.Press("help");
        album.Take(game, "record-help");
        game.Back();
        game.Back();

        game.Press(Upgradable);
        album.Take(game, "record-info");
        game.Press("Terms/Upgrade");
        album.Take(game, "record-upgrade", settleSeconds: 0.4);
        game.Back();
        // Needs at least one grey picture, so the save must not own every record; First throws
        // otherwise.
        game.ScrollTo(game.Shown<Image>().First(image => image.IsGrey));
        album.Take(game, "home-not-collected");
    }
}
