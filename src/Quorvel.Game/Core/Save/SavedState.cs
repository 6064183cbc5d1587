/*
 * Holds the whole save in memory, with initial values that double as defaults for keys missing
 * from a save. GameDataHandler keeps one instance and changes it through its methods, while Read
 * builds another from a document. The lists and nested objects start as instances, not null, so a
 * new player's state can be searched and added to at once.
 */
namespace Quorvel.Game.Core;

/// <summary>Every saved value, as a new player has it. Being one object, it is replaced whole or not at all.</summary>
internal sealed partial class SavedState
{
    public PlayerData PlayerData { get; set; } = new();

    public List<GigData> GigDatas { get; set; } = [];

    /// <summary>
    /// Empty, or exactly two bags of BagData.SlotCount slots; Read refuses any other shape.
    /// </summary>
    public List<BagData> RecordBags { get; set; } = [];

    public List<UpgradeData> UpgradeDatas { get; set; } = [];

    public DailyRecordDealsData DailyRecordDeals { get; set; } = new();

    public List<UnlockTimerData> UnlockTimers { get; set; } = [];

    public List<TutorialStages> TutorialStagesDone { get; set; } = [];

    public DateTime PromoPackageOpened { get; set; }

    public double SavedDelay { get; set; } = 0.1;

    public List<GemRewardTypes> EarnedGemRewards { get; set; } = [];

    public List<int> FlyersTappedOpen { get; set; } = [];

    public int NameChangesLeft { get; set; } = 2;

    /// <summary>
    /// A byte, so a number outside the enum can be stored; IsSound rejects it on reading.
    /// </summary>
    public byte GraphicSetting { get; set; } = (byte)GraphicsSettingsStates.Mid;

    public List<QuestData> ActiveQuests { get; set; } = [];

    public List<int> DoneStoryQuestIds { get; set; } = [];

    public QuestData ActiveStoryQuest { get; set; } = new();

    /// <summary>
    /// Starts below 0 so that UnlockStep(0) counts as progress: it stores only a step greater than
    /// this one.
    /// </summary>
    public int UnlockedSteps { get; set; } = -1;

    public GameDataHandler.TutorialChapterAndStep TutorialSavePoint { get; set; } = new();

    public List<int> AcquiredOneOffItems { get; set; } = [];

    public bool RatingAsked { get; set; }

    public bool AudioOn { get; set; } = true;

    public bool FacebookLoggedIn { get; set; }

    public Language LanguageSetting { get; set; }

    public ChallengeData DailyChallenge { get; set; } = new();

    public ChallengeData WeeklyChallenge { get; set; } = new();

    public List<int> ShownServerMessageIds { get; set; } = [];

    public int RemoteControlId { get; set; }

    public int RemoteTruckAdPercentage { get; set; } = 50;

    public int RemoteHombreAdPercentage { get; set; } = 50;

    public int RemoteDroneFlightTime { get; set; } = 30;

    public int RemoteDroneWaitTime { get; set; } = 60;

    public List<RecordRarity> UnlockedStoreRarities { get; set; } = [RecordRarity.Common];

    public bool GdprAccepted { get; set; }

    /// <summary>
    /// Has no useful default here; Read sets it to the current time when the save lacks it.
    /// </summary>
    public DateTime IapPromoChangedAt { get; set; }

    public int IapPromoIndex { get; set; }

    public int PromoSmileysEarned { get; set; }

    public float TotalPlaytime { get; set; }
}
