/*
 * Prepare gives the save the fame that unlocking Rare records asks for, and Walk relies on it when
 * it presses the unlock button, before going on to the offers and the other two tabs.
 */
namespace Quorvel.Playtest;

/// <summary>The store's three tabs, each kind of offer, and the unlocking of a rarity.</summary>
public sealed class StoreTour : Tour
{
    /// <summary>
    /// Asks only for the difference: with 500 required and 120 held, 380.
    /// </summary>
    public override void Prepare(GameDataHandler save) =>
        save.AcquireFame((int)save.GetNextStoreUnlockRequirement(RecordRarity.Rare) - save.PlayerData.Fame);

    public override void Walk(GameDriver game, Album album)
    {
        game.Press("Store");
        album.Take(game, "store-records", settleSeconds: 2);
        game.Press("Terms/UnlockNewRecords");
        album.Take(game, "store-unlocking", settleSeconds: 0.5);
        game.Run(4);
        // First throws when no padlock is shown, so some shelf must still be locked after the
        // unlocking.
        game.ScrollTo(game.Shown<Image>().First(image => image.Sprite == "store/padlock"));
        album.Take(game, "store-locked-shelf");

        game.Press(nameof(StoreItemTypes.Record));
        album.Take(game, "store-buy-record");
        game.Press("close");
        game.Press(nameof(StoreItemTypes.Freebie));
        album.Take(game, "store-buy-freebie");
        game.Press("close");

        game.Press("Tab1");
        album.Take(game, "store-gems");
        game.Press("store/cash-case");
        album.Take(game, "store-buy-cash");
        game.Press("Purchase");
        // The same case is bought again because the first purchase uses up the gems that the
        // second would need.
        game.Press("store/cash-case");
        game.Press("Purchase");
        album.Take(game, "store-too-few-gems", settleSeconds: 2);
        game.FinishDialog();
        game.Press("close");

        game.Press("Tab2");
        album.Take(game, "store-bundles");
        game.Press("store/bundle-resident");
        album.Take(game, "store-buy-bundle");
    }
}
