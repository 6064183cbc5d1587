namespace Quorvel.Game.Menus;

/// <summary>The bar of balances. After the tutorial, cash and gems lead to the store, and fame to the clouds.</summary>
public sealed partial class TopBarNavigator : Component
{
    private const float SecondsBeforePageTurn = 0.25f;

    private static bool IsPastTutorial => GameDataHandler.Instance.IsTutorialStageCompleted(TutorialStages.Complete);

    public void GoToStore(int page)
    {
        // WIRE(StoreMenu): && !StoreMenu.Exists
        if (IsPastTutorial)
        {
            GoToStoreRoutine(page).Forget();
        }
    }

    public void SnapMapToNextUnlock()
    {
        if (MapMenu.Exists && MapMenu.Instance.IsRunning && IsPastTutorial)
        {
            MapMenu.Instance.MoveMapToNextUnlock();
        }
    }

    /// <summary>Shows the plus signs once they lead somewhere.</summary>
    public void RefreshPlusIcons() => _cashPlusIcon.Active = _gemPlusIcon.Active = IsPastTutorial;

    protected override void OnEnable() => RefreshPlusIcons();

    private async Task GoToStoreRoutine(int page)
    {
        // WIRE(StoreMenu): StoreMenu.Show();
        await After(Wait.Seconds(SecondsBeforePageTurn));
        // WIRE(StoreMenu): if (StoreMenu.Exists) { StoreMenu.Instance.ChangePage(page); } and check CashPage/GemPage in the layout
    }
}
