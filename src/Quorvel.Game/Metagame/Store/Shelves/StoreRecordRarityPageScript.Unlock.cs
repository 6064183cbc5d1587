namespace Quorvel.Game.Metagame;

// The locked shelf of the next rarity.
public sealed partial class StoreRecordRarityPageScript
{
    private RecordRarity? _myRarity;

    /// <summary>Shows the lock, with the fame that opens it.</summary>
    public void SetupRarityPage(uint fameToUnlock)
    {
        _lockFameRequirement.Text = $"{fameToUnlock}";
        ShowLockedShelf(canUnlock: false);
    }

    public void SetupUnlock(RecordRarity? rarity, uint fameToUnlock)
    {
        if (fameToUnlock == 0)
        {
            return;
        }

        if (rarity is { } reached && !Save.GetStoreRarityUnlocked(reached))
        {
            NameLockedRarity(reached);
            ShowLockedShelf(canUnlock: true);
            Store.Instance.SetUnlockAction(OnUnlockPressed);
        }
        else if (Save.PlayerData.Fame < fameToUnlock)
        {
            NameLockedRarity(rarity + 1 ?? RecordRarity.Rare);
            SetupRarityPage(fameToUnlock);
        }
    }

    public void OnUnlockPressed()
    {
        _lockBreakScript.OpenShake(OpenAndRestock);
        Store.Instance.HideUpgradeButton();

        // The new rarity's deals are saved with the unlock, for a player who leaves while the lock breaks.
        using var write = Save.AsOneWrite();
        Save.SetStoreRarityUnlocked(_myRarity);
        Store.DrawDeals(restock: true, keepCurrentItems: true);
    }

    public void OpenAndRestock()
    {
        _unlockLayout.Active = false;
        Store.Instance.Restock(free: true, keepCurrentItems: true).Forget();
    }

    private void ShowLockedShelf(bool canUnlock) =>
        (_lockSlots.Active, _unlockLayout.Active, _lockLayout.Active) = (true, canUnlock, !canUnlock);

    private void NameLockedRarity(RecordRarity rarity) =>
        _lockedRarityText.Colored(rarity.Color()).Text = Localize($"Terms/{rarity}Records");
}
