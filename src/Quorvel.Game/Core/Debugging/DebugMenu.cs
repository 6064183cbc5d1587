/*
 * Changes the balances in the save directly, then has the currency texts redrawn. Starting the
 * menu already calls SetToTestPlayer, before any button is pressed.
 */
namespace Quorvel.Game.Core;

/// <summary>A tester's way to any balance. The changes are not saved by themselves: they go with the next write.</summary>
public sealed partial class DebugMenu : SimpleMenu<DebugMenu>
{
    public void OnFameButtonClicked(int amount)
    {
        // The floor keeps a large step down from going negative: 30 fame and a step of -100 leave
        // 0.
        Save.PlayerData.Fame = Math.Max(0, Save.PlayerData.Fame + amount);
        TextsUpdate();
    }

    public void OnCashButtonClicked(int amount)
    {
        Save.PlayerData.Cash = Math.Max(0, Save.PlayerData.Cash + amount);
        TextsUpdate();
    }

    public void OnGemsButtonClicked(int amount)
    {
        Save.PlayerData.Gems = Math.Max(0, Save.PlayerData.Gems + amount);
        TextsUpdate();
    }

    public void OnRecordsButtonClicked(int amount)
    {
        // The step applies to each entry of UpgradeDatas separately, so a record without an entry
        // gains no copies.
        foreach (var upgrade in Save.UpgradeDatas)
        {
            upgrade.OwnedCopies = Math.Max(0, upgrade.OwnedCopies + amount);
        }
    }

    public void StartTutorial() => Save.ClearTutorialStages();

    public void ClearSaveData() => Save.ResetSaveData();

    public void TextsUpdate() => TextDataUpdater.Instance.UpdateTextElements();

    protected override void OnStart() => Save.SetToTestPlayer();
}
