namespace Quorvel.Playtest;

// The store, the collection at home, and the bags.
public static partial class Errands
{
    private const double PurchaseSeconds = 1;
    private const double UnlockingSeconds = 4;

    /// <summary>Buys what does the collection the most good, and restocks with gems while there is cash and nothing to buy.</summary>
    /// <returns>Whether anything is left on the shelves that is worth saving for.</returns>
    public static bool Shop(this GameDriver game)
    {
        game.Tap("Store");
        game.FinishDialog();
        if (game.TryTap("Terms/UnlockNewRecords"))
        {
            game.Run(UnlockingSeconds);
        }

        var wanted = game.BuyWhatCashAllows();
        while (wanted is null && Save.PlayerData.Gems >= MasterCatalog.Instance.Content.Store.RestockPrice && Collector.HasCashToSpare)
        {
            game.Tap("Terms/Restock");
            game.Run(PurchaseSeconds);
            wanted = game.BuyWhatCashAllows();
        }

        game.ReturnToMap();
        return wanted is not null;
    }

    /// <summary>In the store, buys one copy from a slot.</summary>
    public static void Buy(this GameDriver game, StoreRecordSlotScript slot)
    {
        game.Tap(slot.Button);
        game.Tap("Purchase");
        game.Run(PurchaseSeconds);
        game.TryTap("close");
    }

    public static void UpgradeRecords(this GameDriver game)
    {
        var ready = Collector.Owned.Where(UpgradeHandler.Instance.CanUpgrade).ToList();
        if (ready.Count == 0)
        {
            return;
        }

        game.Tap("Home");
        game.Tap("Terms/MyRecords");
        foreach (var owned in ready)
        {
            game.Tap(game.Shown<HomeMenuCollectionItemScript>().Single(tile => tile.MyRecord.Record == owned.Record));
            game.Until("an upgrade", () => !UpgradeHandler.Instance.CanUpgrade(owned), () => game.TryTap("Terms/Upgrade"));
            game.Until("the collection", () => !InfoMenu.Exists, () => game.TryTap("close") || game.TryTap("back"));
        }

        game.ReturnToMap();
    }

    /// <summary>On the screen before a gig, swaps these records into the bags.</summary>
    private static void Pack(this GameDriver game, List<UpgradeableRecord> wanted)
    {
        while (Items(inBag: false).FirstOrDefault(IsWanted) is { } spare)
        {
            game.Tap(spare);
            game.Tap(Items(inBag: true).Last(slot => !IsWanted(slot)));
        }

        IEnumerable<CollectionItemScript> Items(bool inBag) => game.Shown<CollectionItemScript>().Where(item => item.InBag == inBag);

        bool IsWanted(CollectionItemScript item) => wanted.Exists(owned => owned.Record == item.Record?.Record);
    }

    /// <summary>Answers the slot that it would buy from next, with more cash.</summary>
    private static StoreRecordSlotScript? BuyWhatCashAllows(this GameDriver game)
    {
        while (true)
        {
            var best = game.Shown<StoreRecordSlotScript>()
                .Where(slot => slot.StoreItem.RecordItem.CurrencyType == CurrencyTypes.Cash)
                .Where(slot => Collector.GainFrom(slot.StoreItem.Record) > 0)
                .MaxBy(slot => Collector.GainFrom(slot.StoreItem.Record) / slot.StoreItem.RecordItem.Price);
            if (best is null || best.StoreItem.RecordItem.Price > Save.PlayerData.Cash)
            {
                return best;
            }

            game.Buy(best);
        }
    }
}
