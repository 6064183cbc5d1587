namespace Quorvel.Game.Menus;

/// <summary>The bar of balances. After the tutorial, cash and gems lead to the store, and fame to the clouds.</summary>
public sealed partial class TopBarNavigator : Component
{
    public static void GoToStore(int page) => StoreMenu.ShowAt(page);

    public void SnapMapToNextUnlock()
    {
        if (MapMenu.Exists && MapMenu.Instance.IsRunning && Save.IsPastTutorial)
        {
            MapMenu.Instance.MoveMapToNextUnlock();
        }
    }

    /// <summary>Shows the plus signs once they lead somewhere.</summary>
    public void RefreshPlusIcons() => _cashPlusIcon.Active = _gemPlusIcon.Active = Save.IsPastTutorial;

    protected override void OnEnable() => RefreshPlusIcons();
}
