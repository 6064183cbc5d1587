namespace Quorvel.Game.Menus;

/// <summary>Which canvas lies over which. The menu stack counts up from 0 in steps of two.</summary>
public static class SortingOrders
{
    public const int ClickBlocker = 90;
    public const int TutorialOverlay = 100;
    public const int Dialog = 200;
    public const int TutorialTextBox = 300;
    public const int LoadingScreen = 10000;
    public const int OutsideService = 20000;
}
