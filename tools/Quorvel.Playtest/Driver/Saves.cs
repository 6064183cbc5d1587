namespace Quorvel.Playtest;

/// <summary>
/// Saves to start a playtest from. Each is written through the game's own operations, and the game is then restarted on it.
/// </summary>
public static class Saves
{
    /// <summary>Runs the start-up, changes the saved state, and restarts; returns when the loading screen has gone.</summary>
    public static GameDriver From(this GameDriver game, params Action<GameDataHandler>[] changes)
    {
        game.RunUntil(() => InitBool.Instance.quorvelInitialized);
        foreach (var change in changes)
        {
            change(Save);
        }

        Save.SaveAllData();
        game.Restart();
        game.WaitForScene();
        return game;
    }

    /// <summary>Plays on until a scene has loaded and its loading screen has faded out.</summary>
    public static void WaitForScene(this GameDriver game, Scenes? scene = null)
    {
        game.RunUntil(() => InitBool.Instance.quorvelInitialized && (scene is null || game.Stage.Scenes.ActiveIndex == (int)scene));
        game.RunUntil(() => !LoadingUiHandler.Instance.IsUp);
    }

    /// <summary>A new player's belongings, with the tutorial and the first questions out of the way.</summary>
    public static void PastTheTutorial(GameDataHandler save)
    {
        save.SetGdprAccepted();
        save.SetRatingAsked();
        WithoutTheTutorial(save);
    }

    /// <summary>A new player's belongings, with the first questions still to come.</summary>
    public static void WithoutTheTutorial(GameDataHandler save)
    {
        save.SaveTutorialPoint(TutorialChapters.Done, 0);
        save.SetTutorialStageCompleted(TutorialStages.Complete);
        save.SetIapPromoTutorialFinished();
        save.UnlockStep(0);
        QuestManager.Instance.SetupQuestsFirstTime();
    }

    /// <summary>
    /// Some way into the third club, with records of every colour, some of them ready for an upgrade, and money to spend.
    /// </summary>
    public static void MidGame(GameDataHandler save)
    {
        PastTheTutorial(save);
        save.SavePlayerName("DJ Nightjar", useNameChanges: false);
        foreach (var gig in GigSetupHandler.Instance.Gigs.Where(gig => gig.LevelId <= 12))
        {
            save.SetResult(gig, smileys: 5 - (gig.LevelId / 4));
        }

        foreach (var record in RecordBank.Instance.GetRecords().Where(record =>
            record.RecordRarity <= RecordRarity.Rare || record.RecordID % 8 == 6))
        {
            save.AcquireRecord(record.RecordID, 1 + (record.RecordID * 7 % 9), addToBags: record.RecordID is 9 or 12 or 25 or 30);
        }

        save.UnlockStep(2);
        save.OneOffItemAcquired(MasterCatalog.Instance.Content.Store.TutorialOneOffYellowRecord.OneOffId);
        save.SetStoreRarityUnlocked(RecordRarity.Rare);
        save.AcquireCash(4250);
        save.AcquireGems(180);
        save.AcquireFame(GigSetupHandler.Instance.FameToUnlockClubs[2] + 140);
    }

    /// <summary>Opens a gig's flyer and stores a result for it, without the pay.</summary>
    public static void SetResult(this GameDataHandler save, GigSetupDefinition gig, int smileys)
    {
        save.SetEventTappedOpen(gig.LevelId);
        save.SaveGig(0, 0, new GigData
        {
            ClubId = gig.ClubSetup.ClubId,
            GigId = gig.GigId,
            LevelId = gig.LevelId,
            Stars = smileys,
            Score = gig.StarRequirements[smileys] + 120,
            ApiVersion = save.GetSavedGigData(gig).ApiVersion,
        });
    }
}
