/*
 * Turns a SaveDocument into a complete SavedState, or throws. Read takes each value by its key,
 * with a fallback from the running game or from a new player's defaults, and then has IsSound
 * check the finished object. It assigns nothing to the current state, so a save that is refused
 * leaves the running game with the state it had.
 */
namespace Quorvel.Game.Core;

// From the keys of a save to the state, with a check that the game can run on it.
internal sealed partial class SavedState
{
    /// <summary>Reads every key. One that the save lacks either keeps its <paramref name="current"/> value or starts fresh.</summary>
    /// <exception cref="InvalidDataException">A value cannot be read, or is one that the game could not run with.</exception>
    public static SavedState Read(SaveDocument save, SavedState current)
    {
        // Supplies the defaults for keys whose absence means a fresh start. The promo time is set
        // here because a plain DateTime would lie in the year 1; with it, a save that lacks the
        // key counts its promo as changed just now.
        var fresh = new SavedState { IapPromoChangedAt = Time.Now };
        // The fallback is chosen key by key. If a save lacks both keys, NameChangesLeft keeps the
        // running game's value, say 1, while GraphicSetting goes back to Mid. A value added to
        // SavedState needs a line here too, or loading would leave it at its default.
        var state = new SavedState
        {
            PlayerData = save.Get(SaveKeys.PlayerData, current.PlayerData),
            GigDatas = save.Get(SaveKeys.GigDatas, current.GigDatas),
            RecordBags = save.Get(SaveKeys.RecordBags, current.RecordBags),
            UpgradeDatas = save.Get(SaveKeys.UpgradeData, current.UpgradeDatas),
            DailyRecordDeals = save.Get(SaveKeys.DailyRecordDeals, current.DailyRecordDeals),
            UnlockTimers = save.Get(SaveKeys.UnlockTimers, current.UnlockTimers),
            TutorialStagesDone = save.Get(SaveKeys.TutorialStages, current.TutorialStagesDone),
            PromoPackageOpened = save.Get(SaveKeys.PromoPackage, fresh.PromoPackageOpened),
            SavedDelay = save.Get(SaveKeys.SavedDelay, fresh.SavedDelay),
            EarnedGemRewards = save.Get(SaveKeys.EarnedGemRewards, current.EarnedGemRewards),
            FlyersTappedOpen = save.Get(SaveKeys.FlyersTappedOpen, current.FlyersTappedOpen),
            NameChangesLeft = save.Get(SaveKeys.NameChangesLeft, current.NameChangesLeft),
            GraphicSetting = save.Get(SaveKeys.GraphicSetting, fresh.GraphicSetting),
            ActiveQuests = save.Get(SaveKeys.ActiveQuestsData, fresh.ActiveQuests),
            DoneStoryQuestIds = save.Get(SaveKeys.StoryQuestsDone, fresh.DoneStoryQuestIds),
            ActiveStoryQuest = save.Get(SaveKeys.ActiveStoryQuest, fresh.ActiveStoryQuest),
            UnlockedSteps = save.Get(SaveKeys.UnlockedSteps, fresh.UnlockedSteps),
            TutorialSavePoint = save.Get(SaveKeys.TutorialSavePoint, fresh.TutorialSavePoint),
            AcquiredOneOffItems = save.Get(SaveKeys.AcquiredOneOffItems, fresh.AcquiredOneOffItems),
            RatingAsked = save.Get(SaveKeys.RatingAsked, fresh.RatingAsked),
            AudioOn = save.Get(SaveKeys.AudioOn, fresh.AudioOn),
            FacebookLoggedIn = save.Get(SaveKeys.FacebookLogged, current.FacebookLoggedIn),
            LanguageSetting = save.Get(SaveKeys.LanguageSetting, current.LanguageSetting),
            DailyChallenge = save.Get(SaveKeys.DailyChallenge, fresh.DailyChallenge),
            WeeklyChallenge = save.Get(SaveKeys.WeeklyChallenge, fresh.WeeklyChallenge),
            ShownServerMessageIds = save.Get(SaveKeys.ServerMessageIds, fresh.ShownServerMessageIds),
            RemoteControlId = save.Get(SaveKeys.RemoteControlId, fresh.RemoteControlId),
            RemoteTruckAdPercentage = save.Get(SaveKeys.RemoteCarAdPercentage, fresh.RemoteTruckAdPercentage),
            RemoteHombreAdPercentage = save.Get(SaveKeys.HombreAdPercentage, fresh.RemoteHombreAdPercentage),
            RemoteDroneFlightTime = save.Get(SaveKeys.RemoteDroneFlightTime, fresh.RemoteDroneFlightTime),
            RemoteDroneWaitTime = save.Get(SaveKeys.RemoteDroneWaitTime, fresh.RemoteDroneWaitTime),
            UnlockedStoreRarities = save.Get(SaveKeys.UnlockedStoreRarities, fresh.UnlockedStoreRarities),
            GdprAccepted = save.Get(SaveKeys.GdprAccepted, fresh.GdprAccepted),
            IapPromoChangedAt = save.Get(SaveKeys.IapPromoTime, fresh.IapPromoChangedAt),
            IapPromoIndex = save.Get(SaveKeys.IapPromoIndex, fresh.IapPromoIndex),
            PromoSmileysEarned = save.Get(SaveKeys.PromoSmileysEarned, fresh.PromoSmileysEarned),
            TotalPlaytime = save.Get(SaveKeys.Playtime, fresh.TotalPlaytime),
        };
        // The check comes before the return, so a caller gets a whole state that passed or an
        // exception, not a partly read one.
        return state.IsSound() ? state : throw new InvalidDataException("It holds a value that no game could have written.");
    }

    /// <summary>
    /// Refuses null entries in the four lists it walks and upgrade levels below 0. The bags must be
    /// none at all or exactly two, each with four slots: one bag, three bags or a bag of five slots
    /// fails, and so does a null bag. The graphics byte must be a defined setting, and NaN or
    /// infinity is refused because it would spread through later sums, such as the play time.
    /// Record ids and balances are not looked at.
    /// </summary>
    private bool IsSound() =>
        GigDatas.TrueForAll(gig => gig is not null)
        && UnlockTimers.TrueForAll(timer => timer is not null)
        && ActiveQuests.TrueForAll(quest => quest is not null)
        && UpgradeDatas.TrueForAll(upgrade => upgrade is { Level: >= 0 })
        && RecordBags is [] or [{ Records.Length: BagData.SlotCount }, { Records.Length: BagData.SlotCount }]
        && Enum.IsDefined((GraphicsSettingsStates)GraphicSetting)
        && double.IsFinite(SavedDelay)
        && float.IsFinite(TotalPlaytime);
}
