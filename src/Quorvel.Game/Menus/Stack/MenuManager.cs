namespace Quorvel.Game.Menus;

/// <summary>A scene's stack of open screens. It creates them, hides the covered ones and hands the back key to the top one.</summary>
public sealed class MenuManager(MenuTemplate[] menuScreens) : Singleton<MenuManager>
{
    private const int SortingStep = 2;

    private readonly Stack<Menu> _menuStack = new();

    public MenuTemplate[] MenuScreens { get; set; } = menuScreens;

    public int StartScreen { get; set; }

    public IReadOnlyCollection<Menu> OpenMenus => _menuStack;

    public Menu? TopMenu => _menuStack.TryPeek(out var top) ? top : null;

    // What the pointer cannot reach, the back key must not close; on the map it would end the game in the middle of a sentence.
    private static bool IsCovered => LoadingUiHandler.Instance is { IsUp: true } || DialogHandler.Instance is { IsWaitingForTap: true };

    public void Initialize()
    {
        if (StartScreen >= MenuScreens.Length)
        {
            Log.Error("Not enough Menu Screens configured");
            return;
        }

        OpenMenu(CreateInstance(MenuScreens[StartScreen].Name).GetMenu());
    }

    public SceneObject CreateInstance(string menuName) => Owner.AddChild(GetTemplate(menuName).Create());

    public void CreateInstance(string menuName, out SceneObject menuInstance) => menuInstance = CreateInstance(menuName);

    public void OpenMenu(Menu menuInstance)
    {
        if (TopMenu is { } top)
        {
            if (menuInstance.DisableMenusUnderneath)
            {
                SetUncoveredActive(false);
            }

            menuInstance.Canvas.SortingOrder = top.Canvas.SortingOrder + SortingStep;
        }

        _menuStack.Push(menuInstance);
        Stage.Current.Interface.GuardAgainstDoubleClick();
    }

    public void CloseMenu(Menu menu)
    {
        if (TopMenu is null)
        {
            Log.Error($"{menu.GetType().Name} cannot be closed because menu stack is empty");
        }
        else if (TopMenu != menu)
        {
            Log.Error($"{menu.GetType().Name} cannot be closed because it is not on top of stack");
        }
        else
        {
            CloseTopMenu();
        }
    }

    public void CloseTopMenu()
    {
        var closed = _menuStack.Pop();
        if (closed.DestroyWhenClosed)
        {
            closed.IsDiscarded = true;
            closed.Owner.Destroy();
        }

        closed.Owner.Active = false;
        SetUncoveredActive(true);
        Stage.Current.Interface.GuardAgainstDoubleClick();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Escape) && !IsCovered)
        {
            TopMenu?.OnBackPressed();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    private MenuTemplate GetTemplate(string name) =>
        Array.Find(MenuScreens, template => template.Name == name) ?? throw new KeyNotFoundException($"No screen is registered as {name}");

    /// <summary>Switches the screens from the top down to the first one that covers everything.</summary>
    private void SetUncoveredActive(bool isActive)
    {
        // A copy, because a screen that wakes up may open another.
        foreach (var menu in _menuStack.ToArray())
        {
            menu.Owner.Active = isActive;
            if (menu.DisableMenusUnderneath)
            {
                break;
            }
        }
    }
}
