namespace Quorvel.Game.Menus;

/// <summary>The bar of balances. After the tutorial, cash and gems lead to the store, and fame to the clouds.</summary>
public sealed partial class TopBarNavigator : Component
{
    private static bool IsPastTutorial => GameDataHandler.Instance.IsTutorialStageCompleted(TutorialStages.Complete);

    public static void GoToStore(int page) => StoreMenu.ShowAt(page);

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
}
