/*
 * Handles the vinyls in the record bags as a player would, by dragging them with the pointer
 * between bag and decks. The constructor starts the rig with six packed records, and EnterGig then
 * has to run before grips or decks are used, except in the test of locked bags, which loads the
 * club itself. Screen positions are worked out afresh from the scene on each use, because records
 * move.
 */
namespace Quorvel.Game.Tests.Gig;

public sealed class RecordBagTests : CityRig
{
    public RecordBagTests() => Start(PackSixRecords);

    private static RecordBagHandler Bags => RecordBagHandler.Instance;

    private static Vector2 LeftDeck => Camera.OnScreen(TableHandler.Instance.LeftVinylPlayer.FingerPointPoint.Position);

    private static Vector2 RightDeck => Camera.OnScreen(TableHandler.Instance.RightVinylPlayer.FingerPointPoint.Position);

    [Fact]
    public void EveryRecordFliesToItsOwnSpotAndOnlyFilledSlotsCanBeTaken()
    {
        var flownIn = 0;
        EventManager.StartListening(Events.RecordsFlownIn, () => flownIn++);

        EnterGig();

        var records = Bags.GetRecordControllers().SelectMany(bag => bag).ToList();
        Assert.Equal(4, flownIn);
        // Four slots to a bag: the first bag is full, and the second has gaps in its second and
        // fourth slots.
        Assert.Equal([true, true, true, true, true, false, true, false], Bags.GetOccupiedSlotsForBag());
        // A pointer at each floating spot must hit that slot's own record. For an empty slot both
        // sides are null, so nothing may be there to grab.
        Assert.Equal(
            records.Select(record => record.RecordData is null ? null : record),
            Bags.GetFloatingFingerSpots().Select(spot => Collider.At(Camera.OnScreen(spot))?.Owner.FindInParents<RecordController>()));
    }

    [Fact]
    public void ADropStartsAnEmptyDeckAndIsRefusedEverywhereElse()
    {
        EnterGig();

        Game.Click(Grip(0));
        // Neither a plain click nor a drop away from the decks may start a record.
        Game.Drag(Grip(0), new Vector2(540, 600));
        Assert.Equal(MainPlayer.Idle, GameController.Instance.MainPlayer);

        // A drop well off the deck's centre still counts. The second record then goes to the same,
        // now occupied deck and must be refused, without starting its cooldown.
        Game.Drag(Grip(0), LeftDeck + new Vector2(-150, -170));
        Game.Drag(Grip(1), LeftDeck);
        Assert.Same(Record(0).RecordData, MusicController.Instance.LeftVinylPlayerRecordData);
        Assert.Equal((true, false), (Record(0).OnCooldown, Record(1).OnCooldown));

        Game.Drag(Grip(1), RightDeck);
        Assert.Same(Record(1).RecordData, MusicController.Instance.RightVinylPlayerRecordData);
        Assert.False(Bags.BagsEnabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVinylLetGoWhileDraggingIsOffReturnsAndCanBeTakenAgain(bool paused)
    {
        EnterGig();
        Action interrupt = paused ? GameController.Instance.PauseGig : Bags.DisableBags;
        Action resume = paused ? GameController.Instance.ContinueGig : Bags.EnableBags;

        // The vinyl is picked up and carried to the deck before the interruption, and let go
        // during it. The release lands on a valid deck, so only the interruption can keep the
        // record from starting.
        Game.Post(InputKind.PointerDown, Grip(0));
        Game.Post(InputKind.PointerMove, LeftDeck);
        Game.Step();
        interrupt();
        Game.Post(InputKind.PointerUp, LeftDeck);
        Game.Run(0.5);
        resume();
        Game.Run(1);
        Assert.Equal(MainPlayer.Idle, GameController.Instance.MainPlayer);

        Game.Drag(Grip(0), LeftDeck);
        Assert.Equal(MainPlayer.Left, GameController.Instance.MainPlayer);
    }

    [Fact]
    public void ACooldownCountsWholeSecondsOfPlayAndThenFreesTheVinyl()
    {
        EnterGig();
        var clock = Record(0).Owner.FindAll<CooldownDial>()[0].Get<WorldText>();
        Game.Drag(Grip(0), LeftDeck);
        // A vinyl on cooldown counts as an empty slot, although its record still belongs there.
        Assert.Equal(("0:30", false), (clock.Text, Bags.GetOccupiedSlotsForBag()[0]));

        GameController.Instance.PauseGig();
        // These five seconds must not count. After 29.5 s of play half a second is left, which the
        // clock rounds up to 0:01, and the next 0.6 s passes the thirty.
        Game.Run(5);
        GameController.Instance.ContinueGig();
        Game.Run(29.5);
        Assert.Equal(("0:01", true), (clock.Text, Record(0).OnCooldown));

        Game.Run(0.6);
        Game.Drag(Grip(0), RightDeck);
        Assert.Same(Record(0).RecordData, MusicController.Instance.RightVinylPlayerRecordData);
    }

    [Fact]
    public void ACooldownThatEndsAfterTheCollectionLeavesTheVinylInItsBag()
    {
        EnterGig();
        // The one-second cooldown runs out during the two seconds after the bags close. Its end
        // must not bring the vinyl out or switch its collider back on.
        Record(0).StartCooldownTimer(1);

        Bags.CloseBags();
        Game.Run(2);

        Assert.All(Bags.GetRecordControllers().SelectMany(bag => bag), record => Assert.True(record.InBag));
        Assert.False(Record(0).Owner.FindAll<Collider>()[0].Enabled);
    }

    [Fact]
    public void LockedBagsNeedOneCallToFlyOutAndASecondToAllowDragging()
    {
        // Loads the scene directly, so that the bags can be locked before the records have flown
        // out.
        Game.Stage.Scenes.Load((int)Scenes.Club);
        Game.Step();
        Bags.DisableClickOnBags();
        Game.Run(3);
        Assert.True(Record(0).InBag);

        Bags.EnableClickOnBags();
        Assert.Equal((false, false), (Record(0).InBag, Record(0).CanDrag));

        Bags.EnableClickOnBags();
        Assert.True(Record(0).CanDrag);
    }

    private static void PackSixRecords(GameDataHandler save)
    {
        var records = RecordBank.Instance.GetRecords().Take(6).ToList();
        // The records are only acquired here and stay out of the bags, so that the two calls below
        // alone decide which slot holds what.
        records.ForEach(record => save.AcquireRecord(record.RecordID, 1, addToBags: false));
        RecordBagSetup.Instance.ReplaceAllRecords(records, 0);
        RecordBagSetup.Instance.ReplaceAllRecords([records[4], null, records[5], null], 1);
    }

    private static RecordController Record(int slot) => Bags.GetRecordControllers()[0][slot];

    private static Vector2 Grip(int slot) => Camera.OnScreen(Record(slot).GripPosition);

    private void EnterGig()
    {
        Game.EnterGig(Gigs.WithLevel(1), DifficultyLevel.Easy);
        // The records need this half second to fly to their spots. Before that a grip would be
        // measured on the way.
        Game.Run(0.5);
    }
}
