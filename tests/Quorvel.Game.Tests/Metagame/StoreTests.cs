/*
 * Plays the store on a game driver of its own, from opening the menu to buying, restocking,
 * unlocking and leaving. Enter loads a save and opens the store; Restart reloads the game and
 * opens it again, because a restart ends in the city. Deals is what the save holds and Slots is
 * what the shelves show, and several tests compare the two. The Run calls between presses give the
 * store's delayed steps time to finish, so they are part of the sequence.
 */
namespace Quorvel.Game.Tests.Metagame;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one has its own game, which Dispose
    /// ends.
    /// </summary>
    private readonly GameDriver _game = new();

    /// <summary>
    /// Makes a new list at each call, so a value kept in a variable still shows the old deals after
    /// a restock.
    /// </summary>
    private static List<int> Deals => [.. Save.DailyRecordDeals.DailyRecordDeals];

    /// <summary>The deals as they stand on the shelves, from the top left.</summary>
    private static List<StoreRecordSlotScript> Slots => StoreMenu.Instance.Owner.FindAll<StoreRecordSlotScript>()
        .FindAll(slot => slot.Active && slot.StoreItem.RecordItem.StoreItemType != StoreItemTypes.Freebie);

    /// <summary>
    /// Repeats a record's ID once per copy in stock, for example 7, 7, 7 for a stock of three. That
    /// matches Deals, which lists one entry per copy.
    /// </summary>
    private static IEnumerable<int> Shelved =>
        Slots.SelectMany(slot => Enumerable.Repeat(slot.StoreItem.Record.RecordID, slot.StoreItem.StockAmount));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARecordIsBoughtOncePerDoubleClickUpToItsStockAndKeptOverARestart()
    {
        Enter(Saves.MidGame);
        var (slot, cash) = (Slots[0], Save.PlayerData.Cash);
        var (entry, copies) = (slot.StoreItem, CopiesOf(slot.StoreItem.Record));
        // One copy goes in the first purchase, and at least two must remain for "plus" to have
        // something to add.
        Assert.True(entry.StockAmount >= 3);

        _game.Press(slot.Button);
        _game.Run(0.4);
        DoubleClick("Purchase");
        _game.Run(1.1);
        // Two clicks, one price.
        Assert.Equal(cash - entry.RecordItem.Price, Save.PlayerData.Cash);
        Assert.True(_game.Reads($"/ {entry.StockAmount - 1}"));

        _game.Back();
        // Raises the amount until the button gives out, which happens at the stock that is left.
        while (_game.CanPress("plus"))
        {
            _game.Press("plus");
        }

        _game.Press("Purchase");
        _game.Run(1.1);
        // Buying the last copies empties the dialog.
        Assert.Null(Store.Instance.BuyDialog.StoreItemToBuy);

        Restart();
        // The first copy and the remaining ones together cost the whole starting stock, and the
        // same number of copies has arrived.
        Assert.Equal(cash - (entry.RecordItem.Price * entry.StockAmount), Save.PlayerData.Cash);
        Assert.Equal(copies + entry.StockAmount, CopiesOf(entry.Record));
        Assert.DoesNotContain(entry.Record.RecordID, Shelved);
    }

    [Theory]
    [InlineData("stays")]
    [InlineData("leaves")]
    [InlineData("quits")]
    public void APaidRestockHappensOnceWhateverThePlayerDoesNext(string player)
    {
        Enter(Saves.MidGame);
        var (deals, gems) = (Deals, Save.PlayerData.Gems);

        DoubleClick("Terms/Restock");
        // The shelves are locked while the restock is under way, so the next step catches it
        // halfway.
        Assert.False(_game.CanPress("Freebie"));
        if (player == "leaves")
        {
            _game.Back();
            Open();
        }
        else if (player == "quits")
        {
            Restart();
        }

        _game.Run(1.1);
        // The restock costs 20 gems, charged once for the two clicks and in all three cases.
        Assert.Equal(gems - 20, Save.PlayerData.Gems);
        Assert.NotEqual(deals, Deals);
        // Sorted on both sides, since the shelves group the copies of a record and the saved list
        // need not.
        Assert.Equal(Deals.Order(), Shelved.Order());
        Assert.True(_game.CanPress("Freebie"));
    }

    [Fact]
    public void WithoutTheGemsNothingIsRestockedOrSold()
    {
        // One gem short of the restock's price of 20.
        Enter(Saves.MidGame, save => save.PlayerData.Gems = 19);
        var (deals, cash) = (Deals, Save.PlayerData.Cash);

        _game.Press("Terms/Restock");
        _game.Press("Tab1");
        _game.Run(1);
        // Also tries to buy cash for gems, which goes through the buy dialog instead of the
        // restock button.
        _game.Press("store/cash-pocket");
        _game.Press("Purchase");
        _game.Run(2);

        Assert.True(_game.Reads("You do not have enough gems to purchase that, man!"));
        Assert.Equal(deals, Deals);
        Assert.Equal((19, cash), (Save.PlayerData.Gems, Save.PlayerData.Cash));
        // The refused item stays in the dialog.
        Assert.NotNull(Store.Instance.BuyDialog.StoreItemToBuy);
    }

    [Fact]
    public void TheDealsAndTheCountdownFollowTheWallClockInBothDirections()
    {
        Enter(Saves.MidGame);
        var deals = Deals;
        Assert.True(_game.Reads("5h 58m"));

        // Five hours pass within the same period, so the deals must survive the restart that
        // follows.
        _game.Clock.Advance(TimeSpan.FromHours(5));
        _game.Run(25);
        Assert.True(_game.Reads(" 0h 58m"));
        Restart();
        Assert.Equal(deals, Deals);

        // One more hour runs the countdown out. Then the clock goes back three days, which must
        // also bring new deals and not leave the old ones standing for days.
        foreach (var hours in (int[])[1, -72])
        {
            _game.Clock.Advance(TimeSpan.FromHours(hours));
            Restart();
            Assert.NotEqual(deals, Deals);
            Assert.Equal(Deals.Order(), Shelved.Order());
            // Leaves the last digit of the minutes open, as loading takes some time off the full
            // day.
            Assert.True(_game.Reads("23h 5"));
            // The next round has to differ from these deals, not from the first ones.
            deals = Deals;
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0.5)]
    public void UnlockingARarityAddsItsDealsForFreeEvenIfThePlayerWalksOut(double secondsWatched)
    {
        // The argument names the rarity reached so far: the requirement after Rare is the one that
        // unlocks Epic. The save starts one fame below it.
        Enter(Saves.MidGame, save => save.PlayerData.Fame = (int)save.GetNextStoreUnlockRequirement(RecordRarity.Rare) - 1);
        var (deals, gems) = (Deals, Save.PlayerData.Gems);
        Assert.False(_game.CanPress("Terms/UnlockNewRecords"));
        Assert.Contains(_game.Shown<Label>(), label => label.Text == $"{Save.PlayerData.Fame + 1}");

        _game.Back();
        Save.AcquireFame(1);
        Open();
        _game.Press("Terms/UnlockNewRecords");
        // Half a second leaves in the middle of the unlocking, four seconds watch more of it; the
        // result must be the same.
        _game.Run(secondsWatched);
        _game.Back();
        Open();

        // The earlier deals keep their places and the new ones are added behind them.
        Assert.Equal(deals, Deals.Take(deals.Count));
        Assert.Contains(Slots, slot => slot.StoreItem.Record.RecordRarity == RecordRarity.Epic);
        Assert.Contains(_game.Shown<Label>(), label => label.Text == $"{Save.GetNextStoreUnlockRequirement(RecordRarity.Epic)}");
        Assert.Equal(gems, Save.PlayerData.Gems);
    }

    [Fact]
    public void TheSortButtonGoesRoundFromAmountByWayOfRarityColourAndType()
    {
        Enter(Saves.MidGame);
        // Listed in the order in which presses reach them. The store opens sorted by amount, so
        // amount comes last.
        Func<RecordStoreItemAndStockAmount, int>[] keys =
        [
            entry => (int)entry.Record.RecordRarity,
            entry => (int)entry.Record.RecordAndDancerColor,
            entry => (int)entry.Record.RecordType.Type,
            entry => entry.StockAmount,
        ];

        foreach (var key in keys)
        {
            _game.Press("Sort");
            var shown = Slots.ConvertAll(slot => key(slot.StoreItem));
            // Only the keys are compared, so entries with equal keys may stand in any order.
            Assert.Equal(shown.OrderDescending(), shown);
        }
    }

    [Fact]
    public void TheBackKeyWaitsForTheBuyDialogAndThenLeavesOnceForTheCity()
    {
        Enter(Saves.MidGame);
        var raised = new List<Events>();
        // Each pass has its own signal variable, so each listener records the event it was
        // registered for.
        foreach (var signal in (Events[])[Events.StoreClosed, Events.StoreGemsPageOpened])
        {
            EventManager.StartListening(signal, () => raised.Add(signal));
        }

        _game.Press("Tab1");
        _game.Run(1);
        // Reports the same page again, which must not raise its event a second time.
        StoreMenu.Instance.OnPageScrollValueChanged();
        _game.Press("Tab0");
        _game.Run(1);
        _game.Press(Slots[0].Button);
        _game.Run(0.4);
        // Calls the back handler directly while the dialog is open; the store must stay and
        // StoreClosed must not be raised.
        StoreMenu.Instance.OnBackPressed();
        Assert.True(StoreMenu.Exists);
        Assert.Equal([Events.StoreGemsPageOpened], raised);

        _game.Press("close");
        _game.Run(0.4);
        _game.Back();
        _game.Run(0.4);
        Assert.Equal([Events.StoreGemsPageOpened, Events.StoreClosed], raised);
        Assert.IsType<MapMenu>(MenuManager.Instance.TopMenu);
    }

    [Fact]
    public void AFreeRecordLeavesTheShelfWhenItsVideoHasBeenWatched()
    {
        Enter(Saves.MidGame);
        var freebies = Save.GetFreebieIDs().Count;

        _game.Press("Freebie");
        _game.Press("Purchase");
        // Waits for the save to change, since the record is given only once the video has ended.
        _game.RunUntil(() => Save.GetFreebieIDs().Count < freebies);

        Assert.Equal(freebies - 1, _game.Shown<Button>().Count(slot => slot.Name == "Freebie"));
    }

    [Theory]
    [InlineData("Terms/LocalPurchaseConfirm", 450)]
    [InlineData("Terms/LocalCancel", 0)]
    public void ABundleIsGrantedOnlyWhenItsPaymentIsConfirmed(string answer, int gemsGained)
    {
        Enter(Saves.MidGame);
        var gems = Save.PlayerData.Gems;

        _game.Press("Tab2");
        _game.Run(1);
        _game.Press("store/bundle-resident");
        _game.Run(0.4);
        // A second click must not start a second payment; the answer below is given once and has
        // to settle it.
        DoubleClick("Purchase");
        _game.Press(answer);
        _game.Run(1.1);

        Assert.Equal(gems + gemsGained, Save.PlayerData.Gems);
        // Whether paid or cancelled, the store must respond to presses again.
        Assert.True(_game.CanPress("Tab0"));
    }

    [Fact]
    public void TheTutorialLockLeavesOnlyTheOneOffRecordWhichIsSoldOnce()
    {
        Enter(Saves.PastTheTutorial, save => save.AcquireCash(100));
        var yellowRecordsBought = 0;
        EventManager.StartListening(Events.YellowRecordBought, () => yellowRecordsBought++);

        // Two locks are needed, one for the items on the shelves and one for the menu around them.
        Store.Instance.DisableOtherButFreebieButtons();
        StoreMenu.Instance.TutorialDisable();
        _game.Back();
        Assert.DoesNotContain(["Record", "Freebie", "Terms/Restock", "Tab1", "back"], _game.CanPress);
        _game.Press("OneOffRecord");
        // The dialog has a lock of its own, applied once it is open. It removes "close", leaving
        // the purchase as the only way on.
        Store.Instance.BuyDialog.TutorialDisable();
        _game.Run(0.4);
        Assert.False(_game.CanPress("close"));
        _game.Press("Purchase");

        Assert.Equal(1, yellowRecordsBought);
        Assert.DoesNotContain(_game.Shown<Button>(), slot => slot.Name == "OneOffRecord");
        // Back is locked, so the tutorial leaves the store through this call.
        StoreMenu.Instance.TutorialBack();
        Assert.IsType<MapMenu>(MenuManager.Instance.TopMenu);
    }

    private static int CopiesOf(RecordDefinition record) => UpgradeHandler.Instance.GetUpgradeableRecord(record).UpgradeData.OwnedCopies;

    /// <summary>
    /// Takes any number of changes to the save, applied before the store opens, so the first
    /// display already reflects them.
    /// </summary>
    private void Enter(params Action<GameDataHandler>[] save)
    {
        _game.From(save);
        Open();
    }

    private void Open()
    {
        StoreMenu.Show();
        _game.Run(0.4);
    }

    private void Restart()
    {
        _game.Restart();
        _game.WaitForScene();
        Open();
    }

    /// <summary>
    /// Finds the point once, before the first click. The second click therefore lands on the same
    /// spot a tenth of a second later, even if the button has been disabled, moved or covered. It
    /// throws if no such button is shown or it can't be pressed.
    /// </summary>
    private void DoubleClick(string name)
    {
        var point = _game.PointToPress(_game.Shown<Button>().First(button => button.Name == name))!.Value;
        _game.Click(point);
        _game.Run(0.1);
        _game.Click(point);
    }
}
