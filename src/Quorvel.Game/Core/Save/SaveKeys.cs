/*
 * Names the entries under which the values of SavedState are stored. The handler's Write puts a
 * value under a key and SavedState.Read looks it up again, so both must use the same text. If a
 * string changed, Read would miss the stored value and quietly fall back to the current or fresh
 * one.
 */
namespace Quorvel.Game.Core;

/// <summary>The keys of the save file. Players' saves and cloud copies depend on them, so they never change.</summary>
public static class SaveKeys
{
    public const string PlayerData = "PlayerData";
    public const string GigDatas = "GigDatas";
    public const string RecordBags = "RecordBags";
    public const string UpgradeData = "UpgradeData";
    public const string DailyRecordDeals = "DailyRecordDeals";
    public const string UnlockTimers = "UnlockTimers";
    /// <summary>
    /// The text differs from the constant's name. It covers only the finished stages; the resume
    /// point has its own key, TutorialSavePoint.
    /// </summary>
    public const string TutorialStages = "Tutorial02";
    public const string PromoPackage = "PromoPackage";
    public const string SavedDelay = "SavedDelay";
    public const string EarnedGemRewards = "EarnedGemRewards";
    public const string FlyersTappedOpen = "FlyersTappedOpen";
    public const string NameChangesLeft = "NameChangesLeft";
    public const string GraphicSetting = "GraphicSetting";
    public const string ActiveQuestsData = "ActiveQuestsData";
    public const string StoryQuestsDone = "StoryQuestsDone";
    public const string ActiveStoryQuest = "ActiveStoryQuest";
    public const string UnlockedSteps = "UnlockedSteps";
    public const string TutorialSavePoint = "TutorialSavePoint";
    public const string AcquiredOneOffItems = "AcquiredOneOffItems";
    public const string RatingAsked = "RatingAsked";
    public const string AudioOn = "AudioMuted"; // Despite its name, true means that the sound is on.
    public const string FacebookLogged = "FacebookLogged";
    public const string LanguageSetting = "LanguageSetting";
    public const string DailyChallenge = "DailyChallenge";
    public const string WeeklyChallenge = "WeeklyChallenge";
    public const string ServerMessageIds = "ServerMessageIds";
    public const string RemoteControlId = "RemoteControlId";
    /// <summary>
    /// Read into RemoteTruckAdPercentage: the key says car where the state says truck.
    /// </summary>
    public const string RemoteCarAdPercentage = "RemoteCarAdPercentage";
    public const string HombreAdPercentage = "HombreAdPercentage";
    public const string RemoteDroneFlightTime = "RemoteDroneFlightTime";
    public const string RemoteDroneWaitTime = "RemoteDroneWaitTime";
    public const string UnlockedStoreRarities = "UnlockedStoreRarities";
    /// <summary>
    /// The capitals differ from the constant's name, so nameof would not give this text.
    /// </summary>
    public const string GdprAccepted = "GDPRAccepted";
    /// <summary>
    /// Read into IapPromoChangedAt, which starts at the time of reading when the key is missing.
    /// </summary>
    public const string IapPromoTime = "IapPromoTime";
    public const string IapPromoIndex = "IapPromoIndex";
    public const string PromoSmileysEarned = "PromoSmileysEarned";
    /// <summary>
    /// The total over all runs, which SaveTotalPlaytime brings up to date before it is written.
    /// </summary>
    public const string Playtime = "Playtime";
}
