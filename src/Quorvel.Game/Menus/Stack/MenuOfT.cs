namespace Quorvel.Game.Menus;

/// <summary>A screen that is reached, opened and closed through its own class.</summary>
public abstract class Menu<T> : Menu
    where T : Menu<T>
{
    /// <summary>The screen while it exists. Null otherwise: code that can run while it is closed asks <see cref="Exists"/> first.</summary>
    public static T Instance { get; private set; } = null!;

    public static bool Exists => Instance is { IsDiscarded: false };

    public static void Open()
    {
        if (Exists)
        {
            Instance.Owner.Active = true;
            MenuManager.Instance.OpenMenu(Instance);
        }
        else
        {
            MenuManager.Instance.OpenMenu(MenuManager.Instance.CreateInstance(typeof(T).Name).GetMenu());
        }
    }

    public static void Close()
    {
        // A screen closed for good earlier in this frame counts as gone, though its object lasts until the frame ends.
        if (!Exists)
        {
            Log.Error($"Trying to close menu {typeof(T).Name} but Instance is null");
            return;
        }

        MenuManager.Instance.CloseMenu(Instance);
    }

    public override void OnBackPressed() => Close();

    protected override void OnCreate() => Instance = (T)this;

    protected override void OnDestroy()
    {
        // A screen that was closed and reopened within one frame already has a successor.
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
