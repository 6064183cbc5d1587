/*
 * Checks that a kill during saving neither damages the save nor loses purchases that had reached
 * the disk. A rehearsal leaves a save with plenty of cash, then each round starts a spender on the
 * same folder, kills it and reads the save and its backup. Holdings gives the two figures
 * compared: a sum that must not change and a number of copies that must not fall. At the end the
 * game itself loads what is left.
 */
using Quorvel.Engine.Storage;

namespace Quorvel.Desktop.Tests;

// The game spends cash on copies of a record in another process, which is killed at a random moment of its writing.
public sealed class SaveKillTests : DesktopRig
{
    private const int Kills = 8;

    private string SavePath => InFolder(GameDataHandler.SaveFileName);

    [Fact]
    public void KilledAtAnyMomentWhileSavingTheGameStartsAgainOnAWholeSave()
    {
        int record;
        using (var rehearsal = new GameDriver(new DriverOptions { DataFolder = DataFolder }))
        {
            rehearsal.From(Saves.PastTheTutorial, save => save.AcquireCash(1_000_000));
            record = Save.OwnedRecords()[0].RecordID;
        }

        var (worth, bought) = Holdings(SavePath, record);
        // The fixed seed repeats the same delays in each run, though where a kill lands still
        // depends on the machine.
        var chance = new Random(3);
        for (var kill = 0; kill < Kills; kill++)
        {
            using var spender = new ChildProcess(
                "dotnet", [Path.Combine(AppContext.BaseDirectory, "Quorvel.Desktop.Tests.dll"), Spender.Command, DataFolder, $"{record}"]);
            // The delay counts from this line of output, not from the launch of the process.
            spender.WaitUntil(() => spender.Output.Contains("started"));
            Thread.Sleep(chance.Next(20, 400));
            spender.Kill();

            Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged-*"));
            foreach (var file in new[] { SavePath, SavePath + ".backup" })
            {
                Assert.Equal(worth, Holdings(file, record).Worth);
            }

            var now = Holdings(SavePath, record).Copies;
            // An equal count is allowed, since the kill may come before another purchase is saved.
            Assert.True(now >= bought, $"The save went back from {bought} copies to {now}.");
            bought = now;
        }

        using var game = new GameDriver(new DriverOptions { DataFolder = DataFolder });
        game.RunUntil(() => InitBool.Instance.quorvelInitialized);
        Assert.Equal(worth, Save.PlayerData.Cash + Save.FindUpgradeData(record)!.OwnedCopies);
        Assert.Equal(bought, Holdings(SavePath, record).Copies);
        // If no purchase were ever saved, the checks in the loop would still pass, so enough
        // copies are required here.
        Assert.True(bought > Kills, $"Only {bought} purchases reached the disk.");
        Assert.Empty(Directory.GetFiles(DataFolder, "*.damaged-*"));
    }

    /// <summary>The cash and the copies of the record that the spender buys: their sum stays what it was.</summary>
    private static (int Worth, int Copies) Holdings(string file, int record)
    {
        var save = SaveDocument.Read(file);
        var cash = save.Get(SaveKeys.PlayerData, new PlayerData()).Cash;
        var copies = save.Get(SaveKeys.UpgradeData, new List<UpgradeData>()).Find(upgrade => upgrade.RecordID == record)?.OwnedCopies ?? 0;
        // The sum holds because a copy costs one unit of cash: ten purchases take 10 from the cash
        // and add 10 copies.
        return (cash + copies, copies);
    }
}
