/*
 * Pairs the save's keys with the fields of _state that they hold, one small writer to a key. Code
 * that changes the state sets the field first and then calls its writer, which passes the current
 * value to Write. The optional last argument names what should go along with the key: the play
 * time, the backup or both. SaveAllData runs the writers together as one write, as when a cloud
 * copy replaces the local save.
 */
namespace Quorvel.Game.Core;

// The writer of each key.
public sealed partial class GameDataHandler
{
    /// <summary>
    /// Used for progress such as player data, gig results, record levels and tutorial stages.
    /// Quests, challenges and store rarities ask for the play time alone, and settings and remote
    /// values for neither.
    /// </summary>
    private const Also PlayTimeAndBackup = Also.PlayTime | Also.Backup;

    /// <summary>Writes every key, and the backup.</summary>
    public void SaveAllData()
    {
        using var write = AsOneWrite();
        // A new key needs its writer in this list. Without it, LoadSavedDataFromFile would replace
        // the value in memory but leave the old one in the local save until something else wrote
        // that key.
        SavePlayerData();
        SaveGigsData();
        SaveBagContentData();
        SaveRecordsData();
        SaveDailyDealsData();
        SaveUnlockTimersData();
        SaveTutorialData();
        // Writes PromoSmileysEarned as well. The separate call further down repeats it with the
        // same value.
        SavePromoPackageArrivalData();
        SaveSavedDelay();
        SaveEarnedGemRewards();
        SaveFlyersTappedOpen();
        SaveNameChanges();
        SaveSettingsData();
        SaveActiveQuestsData();
        SaveUnlockSteps();
        SaveTutorialSavePoint();
        SaveAcquiredOneOffItemsList();
        SaveRatingAsked();
        SaveAudioSettings();
        SaveFacebookLoginStatus();
        SaveCurrentLanguage();
        SaveDailyChallenge();
        SaveWeeklyChallenge();
        SaveServerMessageIds();
        SaveRemoteControlId();
        SaveRemoteAdCarPercentage();
        SaveRemoteHombreAdPercentage();
        SaveRemoteDroneFlightTime();
        SaveRemoteDroneWaitTime();
        SaveUnlockedStoreRarities();
        SaveGdprAccepted();
        SaveIapPromoTimeInitialized();
        SaveIapPromoIndex();
        SavePromoSmileysEarned();
        SaveDoneStoryQuestIds();
        SaveActiveStoryQuest();
        SavePlayTimeToFile();
    }

    private void SavePlayerData() => Write(SaveKeys.PlayerData, _state.PlayerData, PlayTimeAndBackup);

    private void SaveGigsData() => Write(SaveKeys.GigDatas, _state.GigDatas, PlayTimeAndBackup);

    private void SaveBagContentData() => Write(SaveKeys.RecordBags, _state.RecordBags);

    /// <summary>
    /// Holds levels and copies only. The ids of owned records are in PlayerData, so a newly
    /// acquired record needs SavePlayerData too.
    /// </summary>
    private void SaveRecordsData() => Write(SaveKeys.UpgradeData, _state.UpgradeDatas, PlayTimeAndBackup);

    private void SaveDailyDealsData() => Write(SaveKeys.DailyRecordDeals, _state.DailyRecordDeals);

    private void SaveUnlockTimersData() => Write(SaveKeys.UnlockTimers, _state.UnlockTimers);

    private void SaveTutorialData() => Write(SaveKeys.TutorialStages, _state.TutorialStagesDone, PlayTimeAndBackup);

    private void SavePromoPackageArrivalData()
    {
        // StartPromoPackageWait changes the opening time and resets the smileys together, so both
        // keys belong in one write. The scope may open inside another one, as it does under
        // SaveAllData.
        using var write = AsOneWrite();
        Write(SaveKeys.PromoPackage, _state.PromoPackageOpened, PlayTimeAndBackup);
        SavePromoSmileysEarned();
    }

    private void SaveSavedDelay() => Write(SaveKeys.SavedDelay, _state.SavedDelay);

    private void SaveEarnedGemRewards() => Write(SaveKeys.EarnedGemRewards, _state.EarnedGemRewards, PlayTimeAndBackup);

    private void SaveFlyersTappedOpen() => Write(SaveKeys.FlyersTappedOpen, _state.FlyersTappedOpen);

    private void SaveNameChanges() => Write(SaveKeys.NameChangesLeft, _state.NameChangesLeft, PlayTimeAndBackup);

    /// <summary>
    /// Covers the graphic setting alone; audio and language have their own keys and writers.
    /// </summary>
    private void SaveSettingsData() => Write(SaveKeys.GraphicSetting, _state.GraphicSetting);

    private void SaveActiveQuestsData() => Write(SaveKeys.ActiveQuestsData, _state.ActiveQuests);

    private void SaveDoneStoryQuestIds() => Write(SaveKeys.StoryQuestsDone, _state.DoneStoryQuestIds, Also.PlayTime);

    /// <summary>
    /// With no story quest the state holds a blank QuestData, so the key is still written and
    /// replaces the finished quest.
    /// </summary>
    private void SaveActiveStoryQuest() => Write(SaveKeys.ActiveStoryQuest, _state.ActiveStoryQuest, Also.PlayTime);

    private void SaveUnlockSteps() => Write(SaveKeys.UnlockedSteps, _state.UnlockedSteps);

    private void SaveTutorialSavePoint() => Write(SaveKeys.TutorialSavePoint, _state.TutorialSavePoint);

    private void SaveAcquiredOneOffItemsList() => Write(SaveKeys.AcquiredOneOffItems, _state.AcquiredOneOffItems);

    private void SaveRatingAsked() => Write(SaveKeys.RatingAsked, _state.RatingAsked);

    private void SaveAudioSettings() => Write(SaveKeys.AudioOn, _state.AudioOn);

    private void SaveFacebookLoginStatus() => Write(SaveKeys.FacebookLogged, _state.FacebookLoggedIn);

    private void SaveLanguageSetting() => Write(SaveKeys.LanguageSetting, _state.LanguageSetting);

    private void SaveDailyChallenge() => Write(SaveKeys.DailyChallenge, _state.DailyChallenge, Also.PlayTime);

    private void SaveWeeklyChallenge() => Write(SaveKeys.WeeklyChallenge, _state.WeeklyChallenge, Also.PlayTime);

    private void SaveServerMessageIds() => Write(SaveKeys.ServerMessageIds, _state.ShownServerMessageIds);

    private void SaveRemoteControlId() => Write(SaveKeys.RemoteControlId, _state.RemoteControlId);

    /// <summary>
    /// One value under three names: the method says AdCar, the key CarAd and the state TruckAd.
    /// Renaming the key would lose the value in existing saves.
    /// </summary>
    private void SaveRemoteAdCarPercentage() => Write(SaveKeys.RemoteCarAdPercentage, _state.RemoteTruckAdPercentage);

    private void SaveRemoteHombreAdPercentage() => Write(SaveKeys.HombreAdPercentage, _state.RemoteHombreAdPercentage);

    private void SaveRemoteDroneFlightTime() => Write(SaveKeys.RemoteDroneFlightTime, _state.RemoteDroneFlightTime);

    private void SaveRemoteDroneWaitTime() => Write(SaveKeys.RemoteDroneWaitTime, _state.RemoteDroneWaitTime);

    private void SaveUnlockedStoreRarities() => Write(SaveKeys.UnlockedStoreRarities, _state.UnlockedStoreRarities, Also.PlayTime);

    private void SaveGdprAccepted() => Write(SaveKeys.GdprAccepted, _state.GdprAccepted);

    /// <summary>
    /// Despite the name, this stores the moment when the current offer began, not a flag.
    /// </summary>
    private void SaveIapPromoTimeInitialized() => Write(SaveKeys.IapPromoTime, _state.IapPromoChangedAt);

    /// <summary>
    /// The IapPromoIndex setter changes only the state, so SetNewPromo calls this afterwards.
    /// </summary>
    private void SaveIapPromoIndex() => Write(SaveKeys.IapPromoIndex, _state.IapPromoIndex);

    private void SavePromoSmileysEarned() => Write(SaveKeys.PromoSmileysEarned, _state.PromoSmileysEarned);

    private void SavePlayTimeToFile() => Write(SaveKeys.Playtime, _state.TotalPlaytime);
}
