namespace Quorvel.Game.Menus;

/// <summary>How to make a screen, under the name of its class.</summary>
public sealed class MenuTemplate(string name, Func<Menu> createMenu)
{
    public string Name { get; } = name;

    /// <summary>A screen that covers everything. A kept one is not destroyed when it closes.</summary>
    public static MenuTemplate Screen<T>(bool keep = false)
        where T : Menu<T>, new() => new(typeof(T).Name, () => new T { DestroyWhenClosed = !keep });

    /// <summary>A screen that leaves those below it active.</summary>
    public static MenuTemplate Overlay<T>()
        where T : Menu<T>, new() => new(typeof(T).Name, () => new T { DisableMenusUnderneath = false });

    public Canvas Create()
    {
        var canvas = new Canvas { Name = Name };
        canvas.Add(createMenu()).BuildCanvas();
        return canvas;
    }
}
