namespace Quorvel.Playtest;

/// <summary>Packing the bags: with a colour missing, with a record picked up, and once it is packed.</summary>
public sealed class PreGigTour : Tour
{
    public override void Prepare(GameDataHandler save)
    {
        // Without its two cyan records the second bag lacks a colour of the next gig.
        RecordBagSetup.Instance.RemoveRecord(bagNumber: 1, spot: 2);
        RecordBagSetup.Instance.RemoveRecord(bagNumber: 1, spot: 3);
        foreach (var record in save.OwnedRecords().Where(record => record.RecordID % 5 != 0))
        {
            var owned = UpgradeHandler.Instance.GetUpgradeableRecord(record);
            while (UpgradeHandler.Instance.CanUpgrade(owned))
            {
                UpgradeHandler.Instance.UpgradeRecord(owned);
            }
        }
    }

    public override void Walk(GameDriver game, Album album)
    {
        game.Press("QuickPlay");
        album.Take(game, "pre-gig");
        game.Press(game.Shown<CollectionItemScript>().Last(item => item.Record?.Record.RecordAndDancerColor == RecordAndDancerColors.Cyan));
        album.Take(game, "pre-gig-selected");
        game.Press("EmptySlot");
        game.Press("Sort");
        album.Take(game, "pre-gig-packed");
    }
}
