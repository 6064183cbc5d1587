namespace Quorvel.Game.Tutorial;

// The controls that the tutorial knows by name.
public sealed partial class HelperFingerScript
{
    /// <summary>What the hand can point at. An element becomes one by carrying a <see cref="HighlightableUiObjectScript"/>.</summary>
    public enum HighlightableUiObjects
    {
        GigUiScore,
        HomeRecordCollection,
        HomeYellowRecord,
        HomeInfoUpgrade,
        InsightsUpgrade,
        HomeExit,
        CloudUnlock01,
        OneOffYellowRecord,
        StoreGemPageButton,
        StoreGemStoreItem,
        ClubViewExit,
        MapClub01,
        MapClub02,
        MapClub03,
        MapHome,
        Flyer01Club01,
        MapStore,
        QuestClaim,
        StoreExitButton,
        StoreBuyDialogPurchaseButton,
        Flyer02Club01,
        Flyer02Club01Play,
        Flyer03Club01,
        Flyer03Club01Play,
        PregigPlayButton,
        StoryQuestClaimButton,
        PregigCollectionButton,
        PregigBagButton,
        CloudUnlock02,
    }
}
