namespace Quorvel.Game.Menus;

/// <summary>Finds the screen on an object.</summary>
public static class MenuExtensions
{
    public static Menu GetMenu(this SceneObject screenObject) => screenObject.Get<Menu>();
}
