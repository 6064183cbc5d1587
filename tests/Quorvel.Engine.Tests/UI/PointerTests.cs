/*
 * Checks who receives pointer, wheel, key and text input, and what controls make of it. Events are
 * posted through the rig, reach the interface first, and go on to added layers with a flag that
 * says whether they were taken. Buttons made by the Button helper write their name into a shared
 * list, so the order of its entries tells who answered. Listener stands for the world behind the
 * interface and records what gets that far. The screen is 1080 by 1920, so (540, 960) is its
 * centre.
 */
using System.Numerics;
using Quorvel.Engine.Input;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public sealed class PointerTests : InterfaceRig
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void TheFrontmostBlockerTakesThePressAndOnlyAUsableControlAnswers()
    {
        var front = Show(new Element(Button("front").Size(200), new Label("Decoration")).As(out var group));
        front.SortingOrder = 2;
        Show(Button("back"));

        Click(540, 960);
        Click(10, 10);
        // A disabled group still blocks, so the next click reaches nobody; at zero alpha it lets
        // the click through to the button behind.
        group.Interactable = false;
        Click(540, 960);
        group.Alpha = 0;
        Click(540, 960);

        Assert.Equal(["front", "back", "back"], _clicks);
    }

    [Fact]
    public void APressThatEndsElsewhereOrOnAControlThatHasGoneIsNoClick()
    {
        var button = Button("button").Size(200);
        Show(button);
        // The button ends at x = 640 and the release comes at 840.
        Drag(new Vector2(540, 960), new Vector2(300, 0));

        Send(new InputEvent(InputKind.PointerDown, new Vector2(540, 960)));
        button.Destroy();
        // A frame passes between the removal and the release, so the release meets a button that
        // is already gone.
        Run();
        Send(new InputEvent(InputKind.PointerUp, new Vector2(540, 960)));

        Assert.Empty(_clicks);
    }

    [Fact]
    public void ALockedButtonAnswersAPressWithItsRefusalAndNeverWithItsClick()
    {
        var button = Button("click").Size(200);
        button.Refused = () => _clicks.Add("refused");
        var panel = Show(new Element(button).Fill());

        button.Interactable = false;
        Click(540, 960);
        Drag(new Vector2(540, 960), new Vector2(300, 0));
        (button.Interactable, panel.Interactable) = (true, false);
        // The button itself is usable here, but its panel is not. Of the three gestures made under
        // a lock, two draw a refusal and none a click.
        Click(540, 960);
        panel.Interactable = true;
        Click(540, 960);

        Assert.Equal(["refused", "refused", "click"], _clicks);
    }

    [Fact]
    public void TheWorldGetsOnlyThePressesThatTheInterfaceLeaves()
    {
        var world = new Listener();
        Stage.Input.AddLayer(world);
        Show(Button("button").Size(200), new Image("white"));

        Click(540, 960);
        Click(10, 10);

        Assert.Equal([true, false], world.PressesTaken);
    }

    [Fact]
    public void AnEventKeepsTheMomentItWasStampedWithButNoneCountsLaterThanItsFrame()
    {
        var world = new Listener();
        Stage.Input.AddLayer(world);
        // Three frames bring the clock to 0.05, and the next ends at 4/60, about 0.067. Stamps of
        // 0.06 and 0.055 are kept, while a missing one and the one of 5 become that frame's time.
        Run(3);
        var point = new Vector2(10, 10);

        Stage.Input.Post(new InputEvent(InputKind.PointerDown, point, Timestamp: 0.06));
        Stage.Input.Post(new InputEvent(InputKind.PointerDown, point));
        Stage.Input.Post(new InputEvent(InputKind.PointerDown, point, Timestamp: 5));
        Stage.Input.Post(new InputEvent(InputKind.KeyDown, Key: Key.A, Timestamp: 0.055));
        Run();

        Assert.Equal(4 / 60.0, Time.ShownAt, 1e-9);
        Assert.Equal([0.06, Time.ShownAt, Time.ShownAt], world.PressedAt);
        Assert.Equal(0.055, Keyboard.WentDownAt(Key.A));
    }

    [Fact]
    public void AListFollowsADragAndTheWheelGlidesAndHidesWhatIsScrolledAway()
    {
        var list = new ScrollView(new Column(Button("first").Height(1000), Button("second").Height(4000))).Size(1000);
        Show(list);

        Drag(new Vector2(540, 1200), new Vector2(0, -300));
        // The content follows the finger by 300, plus a little glide at most.
        Assert.InRange(list.Offset, 300, 340);
        Run(120);
        Assert.InRange(list.Offset, 600, 900);
        // The list begins at y = 460. The first button has been scrolled up past this point, but
        // its hidden part must not answer.
        Click(540, 400);
        Assert.Empty(_clicks);

        Send(new InputEvent(InputKind.Wheel, new Vector2(540, 960), Wheel: -100));
        Run(60);
        // Zero is the bottom end, at an offset of 5000 - 1000 = 4000.
        Assert.Equal(0, list.NormalizedPosition);

        list.ScrollingEnabled = false;
        Drag(new Vector2(540, 600), new Vector2(0, 300));
        Assert.Equal(4000, list.Offset);
    }

    /// <summary>
    /// A slow swipe turns the page only past half its width, 540, while a quick one does so after
    /// 300. Swiping right on the first page has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(-300, 60, 0)]
    [InlineData(-300, 6, 1)]
    [InlineData(-700, 120, 1)]
    [InlineData(300, 6, 0)]
    public void ASidewaysSwipePassesThroughAListAndSnapsToAPage(float distance, int frames, int page)
    {
        var list = new ScrollView(Button("entry").Height(5000));
        var pages = new PagedScrollView(list, new Element(), new Element());
        Show(pages);

        Drag(new Vector2(750, 900), new Vector2(distance, 20), frames);
        Run(60);

        // The list's own offset stays at zero although the swipe also moves 20 down.
        Assert.Equal((page, page * 1080f, 0f), (pages.CurrentPage, pages.Offset, list.Offset));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndKeepsItsKeysFromTheGame()
    {
        var field = new TextInput(new Element(), new Label(), new Element()) { MaxLength = 5, Submitted = _clicks.Add };
        Show(field);
        Click(540, 960);

        // The line break is dropped and the emoji counts as one of the five characters, which
        // leaves a, b, the emoji, c and d.
        Send(new InputEvent(InputKind.Text, Text: "ab😀\ncdef"));
        // Two steps left put the caret behind the emoji, which Backspace removes whole. Backspace
        // at the start and Delete at the end do nothing, and a key press alone types nothing, so
        // "bcd" remains.
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace, Key.Home, Key.Backspace, Key.Delete, Key.End, Key.Delete, Key.A })
        {
            Send(new InputEvent(InputKind.KeyDown, Key: key));
            Assert.False(Keyboard.WentDown(key));
        }

        Send(new InputEvent(InputKind.KeyDown, Key: Key.Enter));
        Assert.Equal(["bcd"], _clicks);
        Assert.False(Stage.Input.WantsText);
    }

    [Fact]
    public void TogglesSlidersAndDropdownsReportWhatThePointerChose()
    {
        var group = new ToggleGroup();
        Toggle a = new(new(), new(), group), b = new(new(), new(), group);
        var slider = new Slider(new Element(), new Box(Color.White), new Element()) { Max = 10, WholeNumbers = true };
        var caption = new Label();
        // Each entry chooses index 1, so whichever row is clicked gives "y".
        var dropdown = new Dropdown(caption, caption, ["x", "y"], choose => new Button(() => choose(1)).Height(100));
        Show(new Column(a.Height(100), b.Height(100), slider.Height(100), dropdown.Height(100)));

        // Rows are 100 high: the first toggle, the second twice, which must not switch it off,
        // then the dropdown and its first entry.
        foreach (var y in new[] { 50, 150, 150, 350, 450 })
        {
            Click(10, y);
        }

        // The drag leaves the slider downwards but still steers it: 760 / 1080 × 10 is about 7.04,
        // rounded to 7.
        Drag(new Vector2(10, 250), new Vector2(750, 400));
        Assert.Equal((false, true, 7f, "y"), (a.IsOn, b.IsOn, slider.Value, caption.Text));
    }

    private Button Button(string name) => new(() => _clicks.Add(name));

    private sealed class Listener : IInputHandler
    {
        public List<bool> PressesTaken { get; } = [];

        public List<double> PressedAt { get; } = [];

        public bool Handle(in InputEvent input, bool taken)
        {
            if (input.Kind == InputKind.PointerDown)
            {
                PressesTaken.Add(taken);
                // Read while the event is being handled, as each event of a frame has its own
                // moment.
                PressedAt.Add(Pointer.Moment);
            }

            // Leaves the event untaken.
            return false;
        }
    }
}
