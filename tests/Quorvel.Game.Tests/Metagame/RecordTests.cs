/*
 * Checks how copies turn into levels, how power is calculated and how new records are spread over
 * the bags. The tests call the handlers directly on a started game, with Start in the constructor,
 * and compare counts or contents before and after. Restart is used to show that levels and bag
 * positions are saved.
 */
using Quorvel.Game.Tests.Core;

namespace Quorvel.Game.Tests.Metagame;

public sealed class RecordTests : CoreRig
{
    public RecordTests() => Start();

    private static UpgradeHandler Upgrades => UpgradeHandler.Instance;

    [Fact]
    public void CopiesBuyLevelsUpToTheHighestWhichNoLongerCountsAsUpgradeable()
    {
        var record = NotOwned(RecordRarity.Epic);
        var raised = Watch(Events.UpgradeEpicRecord);
        var levels = Upgrades.GetMaxLevel(record);
        // Taken before any copy is given, as other records may be upgradeable already.
        var others = Upgrades.GetAmountOfUpgradeableRecords();
        Assert.False(Upgrades.UpgradeRecord(Upgrades.GetUpgradeableRecord(record)));

        // Gives the copies for all levels plus one further step. With two levels costing a and b,
        // the record gets a + b + c.
        Save.AcquireRecord(record.RecordID, Upgrades.RequiredCopiesToUp.Take(levels + 1).Sum(), addToBags: false);
        Assert.Equal(others + 1, Upgrades.GetAmountOfUpgradeableRecords());
        // Upgrades until it is refused, fetching the record's current state anew each time.
        while (Upgrades.UpgradeRecord(Upgrades.GetUpgradeableRecord(record)))
        {
        }

        Assert.Equal((levels, others), (raised.Count, Upgrades.GetAmountOfUpgradeableRecords()));
        Restart();
        var saved = Save.FindUpgradeData(record.RecordID)!;
        // The last step's copies are left over, so it was the top level that ended the loop and
        // not a lack of copies.
        Assert.Equal(("MAX", Upgrades.RequiredCopiesToUp[levels]), (saved.VisibleLevelOrMaxed(levels), saved.OwnedCopies));
    }

    [Fact]
    public void PowerIsThreeTimesReachPlusImpactEachRoundedDown()
    {
        var record = Content.Records[0];
        var stats = RecordValues.Instance.GetRecordStats(record);
        var owned = new UpgradeableRecord
        {
            Record = record,
            UpgradeData = new() { Level = 2 },
            UpgradeMultipliers = new() { ReachMultiplier = (10.9f - stats.Reach) / 2, ImpactMultiplier = (100.9f - stats.Impact) / 2 },
        };

        // Rounded down, each record gives 3 * 10 + 100 = 130, and two give 260. Without rounding
        // the sum would be 267.2.
        Assert.Equal(260, SupportClass.CalculatePowerLevel([owned, owned]));
    }

    [Fact]
    public void NewRecordsFillTheBagsAndTheRestStayInTheCollection()
    {
        var bags = RecordBagSetup.Instance;
        // Frees one slot in bag 0, so there are five places for the six new records.
        bags.RemoveRecord(0, 2);
        // The list is fixed here with ToList, because the owned records change as soon as the
        // first one is acquired.
        var fresh = Content.Records.Except(Save.OwnedRecords()).Take(6).ToList();

        fresh.ForEach(record => Save.AcquireRecord(record.RecordID, 1, addToBags: true));
        // The gap in bag 0 is filled first, then the four slots of bag 1. The sixth record finds
        // no room and stays outside.
        Assert.Equal([fresh[0], .. fresh[1..5]], [bags.GetRecordBags()[0][2], .. bags.GetRecordBags()[1]]);
        Assert.Equal([fresh[5]], RecordBank.Instance.GetRecordsNotInBags().Intersect(fresh));

        // Moves the record from slot 0 to slot 3 of the same bag. Its old slot becomes empty and
        // the record that was in slot 3 drops out.
        bags.InsertRecord(fresh[1], 1, 3);
        Restart();
        Assert.Equal(
            [null, fresh[2].Slug, fresh[3].Slug, fresh[1].Slug], RecordBagSetup.Instance.GetRecordBags()[1].Select(record => record?.Slug));
    }
}
