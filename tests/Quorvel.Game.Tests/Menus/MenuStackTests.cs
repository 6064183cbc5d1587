/*
 * Tests the menu stack by itself, with four tiny screens on a bare stage instead of the whole
 * game. Full screens hide what lies below them, while the overlay leaves it visible. The tests
 * open and close screens by static calls, the Escape key or clicks, then compare the visible
 * canvases and their sorting orders. Messages are collected from the log, which is shared, so
 * Dispose unsubscribes again.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class MenuStackTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly List<string> _log = [];
    /// <summary>
    /// The first template is the start screen here. Full is the one that is kept when closed, so
    /// reopening it must return the same instance.
    /// </summary>
    private readonly MenuManager _menus = new(
        [MenuTemplate.Screen<Root>(), MenuTemplate.Screen<Full>(keep: true), MenuTemplate.Overlay<Popup>(), MenuTemplate.Screen<Top>()]);

    public MenuStackTests()
    {
        // Subscribes before Initialize, so that messages from starting up are caught too.
        Log.Written += Record;
        _stage.Scenes.Root.Add(_menus).Initialize();
    }

    public void Dispose()
    {
        Log.Written -= Record;
        _stage.Dispose();
    }

    [Fact]
    public void FullScreensHideWhatIsBelowAndTheBackKeyBringsItBack()
    {
        Full.Show();
        Popup.Show();
        // Sorting orders rise by two per place in the stack: Root 0, Full 2, Popup 4. Root is
        // still open but hidden by Full.
        Assert.Equal(["Full 2", "Popup 4"], Showing());

        Top.Show();
        Assert.Equal(["Top 6"], Showing());

        Back();
        Assert.Equal(["Full 2", "Popup 4"], Showing());
        // Top is not kept, so closing it clears its instance.
        Assert.Null(Top.Instance);

        var kept = Full.Instance;
        Back();
        Back();
        Assert.Equal(["Root 0"], Showing());
        Full.Show();
        Assert.Same(kept, Full.Instance);
    }

    [Fact]
    public void AScreenClosedAndReopenedInOneFrameIsAFreshOneThatStays()
    {
        Popup.Show();
        var first = Popup.Instance;
        // No frame passes between Hide and Show, so the cleanup of the old popup is still due when
        // the new one opens and must not take that one with it.
        Popup.Hide();
        Popup.Show();
        _stage.Step(0.1);

        Assert.NotSame(first, Popup.Instance);
        Assert.Same(_menus.TopMenu, Popup.Instance);
        Assert.Equal(["Root 0", "Popup 2"], Showing());
    }

    [Fact]
    public void TheSecondHalfOfADoubleClickReachesNeitherTheOpenedNorTheUncoveredScreen()
    {
        // In the first round the second click would close the popup just opened; in the second it
        // would press Root's button and open it again. The pause ends the double click before the
        // next round.
        foreach (var expected in new[] { "Popup", "Root" })
        {
            Click();
            Click();
            Assert.Equal(expected, _menus.TopMenu!.Owner.Name);
            _stage.Step(0.3);
        }
    }

    [Fact]
    public void ClosingOutOfTurnIsLoggedAndChangesNothing()
    {
        Popup.Hide();
        Popup.Show();
        Popup.Hide();
        Popup.Hide();
        Popup.Show();
        Root.Hide();
        // Four templates have the indexes 0 to 3, so 4 is just out of range.
        _menus.StartScreen = 4;
        _menus.Initialize();

        // Template names are matched by case: the template is called "Popup".
        Assert.Throws<KeyNotFoundException>(() => _menus.CreateInstance("popup"));
        Assert.Equal(["Root 0", "Popup 2"], Showing());
        Assert.Equal(
            [
                "Trying to close menu Popup but Instance is null",
                "Trying to close menu Popup but Instance is null",
                "Root cannot be closed because it is not on top of stack",
                "Not enough Menu Screens configured",
            ],
            _log);
    }

    private void Record(LogEntry entry) => _log.Add(entry.Message);

    /// <summary>
    /// Gives the name and sorting order of the canvases that are visible, not of the whole stack.
    /// </summary>
    private IEnumerable<string> Showing() =>
        _stage.Interface.ShownElements().OfType<Canvas>().Select(canvas => $"{canvas} {canvas.SortingOrder}");

    private void Back()
    {
        _stage.Input.Post(new InputEvent(InputKind.KeyDown, Key: Key.Escape));
        _stage.Step(0.1);
    }

    private void Click()
    {
        _stage.Input.Post(new InputEvent(InputKind.PointerDown));
        _stage.Input.Post(new InputEvent(InputKind.PointerUp));
        _stage.Step(0.1);
    }

    private sealed class Root : SimpleMenu<Root>
    {
        /// <summary>
        /// This button and the popup's own undo each other, so a click that gets through twice
        /// shows in the top menu.
        /// </summary>
        protected override Element Build() => new Button(Popup.Show);
    }

    private sealed class Popup : SimpleMenu<Popup>
    {
        protected override Element Build() => new Button(Hide);
    }

    private sealed class Full : SimpleMenu<Full>
    {
        protected override Element Build() => new();
    }

    private sealed class Top : SimpleMenu<Top>
    {
        protected override Element Build() => new();
    }
}
