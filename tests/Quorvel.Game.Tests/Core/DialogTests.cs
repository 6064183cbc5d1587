/*
 * Drives DialogHandler with taps in virtual time and checks two records: what OnScreen finds below
 * the handler, and the order of callbacks in _happened. The constructor starts the game before it
 * listens for DialogFinished, so _happened holds only what comes after the start. Line and
 * WithButton build the steps.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class DialogTests : CityRig
{
    private readonly List<string> _happened = [];

    public DialogTests()
    {
        Start();
        EventManager.StartListening(Events.DialogFinished, () => _happened.Add("finished"));
    }

    private static DialogHandler Dialog => DialogHandler.Instance;

    [Fact]
    public void TapsLeadThroughTheLinesTwoBubblesAtATimeThenToTheActionAndTheEvent()
    {
        Dialog.ShowDialog([Line("one"), Line("two", SpeakingCharacters.Dj, LeftRight.Left)], () => _happened.Add("action"));
        // This second call adds to the dialog already open, so its line waits behind "two".
        Dialog.ShowDialog(Line("<b>three", SpeakingCharacters.Dj));
        Assert.Equal(["portraits/manager", "one"], OnScreen());

        Tap();
        Assert.Equal(["portraits/dj", "portraits/manager", "one", "two"], OnScreen());
        Tap();
        Assert.Equal(["portraits/dj", "two", "<b>three"], OnScreen());
        // The action and the event wait until the last line has been tapped away.
        Assert.Empty(_happened);

        Tap();
        Assert.Empty(OnScreen());
        Assert.Equal(["action", "finished"], _happened);
    }

    [Fact]
    public void AReusedBubbleRunsOnlyTheButtonOfItsPresentLine()
    {
        Dialog.ShowDialog([WithButton("old"), Line("b"), WithButton("new"), Line("d"), Line("e")]);
        Tap();
        Tap();
        // By now "b" and "new" are showing, and "new" is in the bubble that "old" had. The press
        // must not run the old handler as well, nor move the dialog on: the two taps after it lead
        // to "new" and "d", then "d" and "e".
        Game.Press("Do new");
        Assert.Equal(["new"], _happened);

        Tap();
        Tap();
        Assert.Equal(["portraits/manager", "d", "e"], OnScreen());
    }

    [Fact]
    public void ClearingRaisesTheEventAndRunsTheActionAtMostOnce()
    {
        Dialog.ShowDialog(Line("left behind"), () => _happened.Add("dropped"));
        // With false the pending action is dropped, yet the event is still raised.
        Dialog.ClearDialog(false);
        Dialog.ShowDialog([Line("a"), new() { ContentString = "b", ClearDialogBefore = true }], () => _happened.Add("action"));
        Tap();
        Assert.Equal(["portraits/manager", "b"], OnScreen());
        Tap();

        // The first "finished" is from ClearDialog. The action stands before the other two, so it
        // neither waits for "b" nor runs again after it.
        Assert.Equal(["finished", "action", "finished", "finished"], _happened);
    }

    [Fact]
    public void ACommentGoesThreeSecondsAfterTheLatestOne()
    {
        Dialog.ShowCommentAbove(SpeakingCharacters.Manager, "first");
        Game.Run(2);
        Dialog.ShowCommentAbove(SpeakingCharacters.Bror, "second");
        // This is 4.9 seconds after the first comment and 2.9 after the second, so the timer of
        // the first must not take the second away. Another 0.2 seconds passes the limit of 3.
        Game.Run(2.9);
        Assert.Equal(["portraits/bror", "second"], OnScreen());
        Game.Run(0.2);
        Assert.Empty(OnScreen());
    }

    private static DialogContentStep Line(string text, SpeakingCharacters speaker = default, LeftRight side = default) =>
        new() { ContentString = text, SpeakingCharacter = speaker, SpeakerSide = side };

    private DialogContentStep WithButton(string name) =>
        new() { ButtonString = "Do " + name, ButtonClickedEvent = () => _happened.Add(name) };

    private void Tap()
    {
        Game.Click(new Vector2(20, 20));
        Game.Run(0.4);
    }

    /// <summary>
    /// Yields the sprite path of a portrait and the text of a label, in the order of the shown
    /// elements. Anything else turns into null, which OfType drops.
    /// </summary>
    private IEnumerable<string> OnScreen() => Game.Stage.Interface.ShownElements()
        .Where(element => element.FindInParents<DialogHandler>() is not null)
        .Select(element => element is Image { Sprite: { } sprite } && sprite.StartsWith("portraits") ? sprite : (element as Label)?.Text)
        .OfType<string>();
}
