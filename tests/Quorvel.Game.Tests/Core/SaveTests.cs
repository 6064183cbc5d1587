/*
 * Checks the save from the first start to the reset: what is written, what is read back, and what
 * happens with damaged, incomplete or cloud files. Most tests write JSON text to the save or cloud
 * path, let the game load it through Start, Restart or LoadSavedDataFromFile, and then compare the
 * state of Save and Player with the file. CoreRig supplies the game, the folder and the paths, and
 * Stop ends the game before a test touches files it could still write. The last test measures the
 * time and garbage of saving a large state.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Quorvel.Engine.Storage;
using Xunit.Abstractions;

namespace Quorvel.Game.Tests.Core;

public sealed class SaveTests(ITestOutputHelper output) : CoreRig
{
    /// <summary>
    /// Ends in the middle of a string, so it is not even valid JSON.
    /// </summary>
    private const string Damaged = """{ "PlayerData": { "Name": "Cut sho""";

    /// <summary>A save in which none of the 37 keys has its default.</summary>
    private static string EveryKey => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Core", "every-key.save.json"));

    private string CloudPath => InFolder(GameDataHandler.CloudFileName);

    [Fact]
    public void AFirstStartGivesTheStartingRecordsAndAPackageThatIsDue()
    {
        // There is no Start before this, so that the game comes up without an earlier save.
        Restart();

        var starting = Content.Career.StartingRecords.Select(start => start.Record).ToList();
        Assert.Equal(starting.Select(record => record.RecordID), Player.RecordIDs);
        Assert.All(Save.UpgradeDatas, upgrade => Assert.Equal(1, upgrade.OwnedCopies));
        Assert.Equal([.. starting.Take(4), null, null, null, null], RecordBagSetup.Instance.GetRecordsInBags());
        // The package is due once its opening time plus the cooldown is no longer in the future.
        Assert.True(Save.GetPromoPackageOpened().AddHours(Save.PromoPackCooldown) <= Time.Now);
        Assert.Equal((0.1, 2, -1, true), (Save.SavedDelayInSeconds, Save.NameChangesLeft, Save.GetUnlockedStep(), Save.AudioOn));
    }

    /// <summary>
    /// German writes a comma as the decimal separator, and the Saudi and Thai cultures have
    /// calendars of their own with other years. A number or date written with the current culture
    /// would therefore not come back the same.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    public void EveryKeySurvivesItsRawTextAndARestart(string culture)
    {
        var original = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Start();
            File.WriteAllText(CloudPath, EveryKey);
            Assert.True(Save.LoadSavedDataFromFile(CloudPath, overwritelocal: true));
            Assert.Equal(File.ReadAllText(SavePath), Save.GetRawSaveText());

            Restart();
            // Saving once more makes the file show what the restarted game has read, not merely
            // the text that was there before.
            Save.SaveAllData();
        }
        finally
        {
            // Done in a finally block, so that a failed assertion does not leave the culture to
            // whatever runs next.
            CultureInfo.CurrentCulture = original;
        }

        var (expected, saved) = (JsonNode.Parse(EveryKey)!.AsObject(), JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject());
        Assert.Equal((37, 37), (expected.Count, saved.Count));
        // The play time runs on while the game does, so it gets a range and is taken out before
        // the exact comparison.
        Assert.InRange((float)saved[SaveKeys.Playtime]!, 7200.5f, 7202);
        expected.Remove(SaveKeys.Playtime);
        Assert.All(expected, entry => Assert.True(JsonNode.DeepEquals(entry.Value, saved[entry.Key]), $"It is {saved[entry.Key]}"));
        Assert.Equal("German", Localizer.CurrentLanguage);
    }

    /// <summary>
    /// The last three are well-formed JSON with a text for a number, a null in a list and a number
    /// for a graphics level that does not exist, so parsing alone does not find them. The third
    /// also holds a readable Cash of 1, which must not get through: the file is refused as a whole.
    /// </summary>
    [Theory]
    [InlineData(Damaged)]
    [InlineData("")]
    [InlineData("""{ "PlayerData": { "Cash": 1 }, "UnlockedSteps": "many" }""")]
    [InlineData("""{ "GigDatas": [null] }""")]
    [InlineData("""{ "GraphicSetting": 9 }""")]
    public void ADamagedSaveIsKeptAndTheBackupTakesOver(string damaged)
    {
        Start();
        Save.AcquireCash(777);
        // The game is stopped first, so that it cannot write over the damaged text.
        Stop();
        File.WriteAllText(SavePath, damaged);

        Restart();

        Assert.Equal(777, Player.Cash);
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains("The save was restored from its backup.", LogLines);
        // The backup must still hold 777. Had the damaged file been copied over it during
        // recovery, the next failure would have nothing to fall back on.
        Assert.Equal(777, SaveDocument.Read(BackupPath).Get(SaveKeys.PlayerData, new PlayerData()).Cash);
    }

    [Fact]
    public void ALocalSaveWithoutThePackageKeepsItsPlayTimeAndLosesOnlyDiscardedGigs()
    {
        // Gig 1000 is dropped on loading, while gig 1 and the play time stay. The range leaves up
        // to a second for the time the game has run since.
        Start(""" "Playtime": 5000, "GigDatas": [{ "GigId": 1000 }, { "GigId": 1, "ClubId": 1, "LevelId": 1 }] """);

        var saved = SaveDocument.Read(SavePath);
        Assert.InRange(saved.Get(SaveKeys.Playtime, 0f), 5000, 5001);
        Assert.Equal(1, Assert.Single(saved.Get(SaveKeys.GigDatas, new List<GigData>())).GigId);
    }

    [Fact]
    public void ACloudCopyThatIsMissingOrUnreadableHalfWayChangesNothing()
    {
        Start();
        var before = File.ReadAllText(SavePath);
        Assert.False(Save.LoadSavedDataFromFile(CloudPath, overwritelocal: true));

        // Cash and language can be read, but the play time is an array. Cash 0 and English at the
        // end show that nothing is applied before the whole copy has been read.
        File.WriteAllText(CloudPath, """{ "PlayerData": { "Cash": 9 }, "LanguageSetting": "French", "Playtime": [] }""");
        Assert.False(Save.LoadSavedDataFromFile(CloudPath, overwritelocal: true));

        Assert.Equal((0, "English", before), (Player.Cash, Localizer.CurrentLanguage, File.ReadAllText(SavePath)));
    }

    [Fact]
    public void WhatACloudCopyLacksIsKeptOrResetKeyByKey()
    {
        Start(""" "PlayerData": { "Cash": 50 }, "UnlockedSteps": 3 """);
        File.WriteAllText(CloudPath, """{ "RatingAsked": false }""");

        Save.LoadSavedDataFromFile(CloudPath, overwritelocal: true);

        // Each key has its own rule for a missing value: the cash stays at 50, the unlocked step
        // goes back to -1 and the package time becomes the present. The rating counts as asked
        // even though the copy says false.
        Assert.Equal((50, -1, true, Time.Now), (Player.Cash, Save.GetUnlockedStep(), Save.GetRatingAsked(), Save.GetPromoPackageOpened()));
    }

    [Fact]
    public void TheBagsAndQuestsOfACloudCopyAreNotOverwrittenByTheOldOnes()
    {
        Start();
        File.WriteAllText(CloudPath, EveryKey);
        var cloud = SaveDocument.Read(CloudPath);

        Save.LoadSavedDataFromFile(CloudPath, overwritelocal: true);
        // Acquiring cash brings on another save. If the bags or quests from before the load were
        // still in memory, this is where they would replace those of the cloud copy.
        Save.AcquireCash(1);

        Assert.Equal(
            cloud.Get(SaveKeys.ActiveQuestsData, new QuestData[3]).Select(quest => quest.ID),
            Save.GetActiveQuests().Select(quest => quest.ID));
        Assert.Equal(8, RecordBagSetup.Instance.GetRecordBags()[1][3]?.RecordID);
    }

    [Fact]
    public void ChangesMadeAsOneWriteReachTheFileTogether()
    {
        Start();
        var before = File.ReadAllText(SavePath);

        // Both changes show in the game at once, but the file is written only when the scope is
        // disposed.
        using (Save.AsOneWrite())
        {
            Save.AcquireGems(5);
            Save.UnlockStep(0);
            Assert.Equal(before, File.ReadAllText(SavePath));
        }

        var saved = SaveDocument.Read(SavePath);
        Assert.Equal((5, 0), (saved.Get(SaveKeys.PlayerData, new PlayerData()).Gems, saved.Get(SaveKeys.UnlockedSteps, -1)));
    }

    [Fact]
    public void AResetDeletesTheSaveAndNoneOfThePlayersOwnFiles()
    {
        Start();
        string[] ours = [CloudPath, SavePath + ".damaged-1"];
        // The second name begins like a file of the game, so a deletion by a loose pattern would
        // take it along.
        string[] theirs = [InFolder("thesis.txt"), InFolder("save.json.mine")];
        Array.ForEach([.. ours, .. theirs], file => File.WriteAllText(file, "text"));

        Save.ResetSaveData();
        Assert.True(Game.Stage.QuitRequested);
        // The files are looked at after the stop, so that a save written on the way out would be
        // noticed.
        Stop();

        Assert.DoesNotContain([SavePath, BackupPath, .. ours], File.Exists);
        Assert.All(theirs, file => Assert.True(File.Exists(file)));
    }

    [Fact]
    public void AThousandFameOnALateSaveTakesLessThanAFrame()
    {
        Start();
        Game.Run(1);
        // Every record with 50 copies, and below every gig with a result, make the save about as
        // large as it gets.
        foreach (var record in Content.Records)
        {
            Save.AcquireRecord(record.RecordID, 50, addToBags: true);
        }

        foreach (var gig in Content.Gigs)
        {
            Save.SaveGig(150, 500, new GigData { ClubId = gig.ClubSetup.ClubId, GigId = gig.GigId, LevelId = gig.LevelId, Stars = 5 });
            Save.SetEventTappedOpen(gig.LevelId);
        }

        // The best of several, so that a busy machine does not count against the game.
        var fastest = Enumerable.Range(0, 10).Min(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            Save.AcquireFame(1000);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        });

        // Garbage from every point of it would bring on a collection, which takes longer than all the rest.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Save.AcquireFame(1000);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        output.WriteLine($"{fastest:F2} ms and {allocated} bytes of garbage, for a save of {new FileInfo(SavePath).Length} bytes");
        // The limit is one frame at 150 frames per second, about 6.7 ms.
        Assert.InRange(fastest, 0, 1000.0 / 150);
        Assert.InRange(allocated, 0, 100_000);
    }
}
