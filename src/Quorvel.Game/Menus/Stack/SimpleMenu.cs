namespace Quorvel.Game.Menus;

/// <summary>A screen that needs no arguments to be shown.</summary>
public abstract class SimpleMenu<T> : Menu<T>
    where T : SimpleMenu<T>
{
    public static void Show() => Open();

    public static void Hide() => Close();
}
