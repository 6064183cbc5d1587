/*
 * Checks the hand that shows a new player how to drag a record to a deck, in two different clubs.
 * A listener restarts the hint during every drop, as a lesson would, and notes where the hand
 * starts. The test then drags one record, follows the hand to the free deck, drags the second
 * record and expects no hand at all. Positions are compared on screen, so world points go through
 * Camera.OnScreen first.
 */
namespace Quorvel.Game.Tests.Tutorial;

public sealed class HandTests : CityRig
{
    private const double SecondsToTheDeck = 2.2;

    /// <summary>
    /// Where the hand stood after each start of the hint; null means that no hand was shown.
    /// </summary>
    private readonly List<Vector2?> _startsHeardOnADrop = [];

    public HandTests() => Start(PackTwoRecords);

    private static HelperFingerScript Hand => HelperFingerScript.Instance;

    private static TableHandler Table => TableHandler.Instance;

    private static List<Vector2> FingerSpots => RecordBagHandler.Instance.GetFloatingFingerSpots().ConvertAll(Camera.OnScreen);

    [Fact]
    public void InEachClubTheDragHintLeadsFromAReadyRecordToTheEmptyDeckAndRestsWhileBothPlay()
    {
        // Registered once, outside the loop, so that each drop adds one set of eight starts and
        // not two in the second club.
        EventManager.StartListening(Events.RecordPlacedToDeck, HintAsTheLessonDoes);
        foreach (var level in new[] { 1, 6 })
        {
            Game.EnterGig(Gigs.WithLevel(level), DifficultyLevel.Easy);
            Game.Run(0.5);
            _startsHeardOnADrop.Clear();

            // Told of the first drop, the hint must not start from the record that has just gone to the left deck.
            Game.Drag(Grip(0), OnScreen(Table.LeftVinylPlayer));
            // Checked first because Assert.All also passes on an empty list.
            Assert.NotEmpty(_startsHeardOnADrop);
            Assert.All(_startsHeardOnADrop, start => Assert.Equal(FingerSpots[1], start));
            var path = FollowTheHand();
            // The hand must come within 30 of the free right deck and stay at least 100 from the
            // left one, which is playing. The stage height only closes the range.
            Assert.InRange(path.Min(point => Vector2.Distance(point, OnScreen(Table.RightVinylPlayer))), 0, 30);
            Assert.InRange(path.Min(point => Vector2.Distance(point, OnScreen(Table.LeftVinylPlayer))), 100, Stage.Height);

            _startsHeardOnADrop.Clear();
            Game.Drag(Grip(1), OnScreen(Table.RightVinylPlayer));
            Assert.All(_startsHeardOnADrop, Assert.Null);
            Assert.Null(Hand.Fingertip);

            GameController.Instance.ExitGig();
            Game.WaitForScene(Scenes.City);
        }
    }

    private static void PackTwoRecords(GameDataHandler save)
    {
        // Two records in the first bag and none in the second leave one possible start after the
        // first drop and none after the second.
        var first = RecordBagSetup.Instance.GetRecordBags()[0];
        RecordBagSetup.Instance.ReplaceAllRecords([first[0], first[1], null, null], 0);
        RecordBagSetup.Instance.ReplaceAllRecords([null, null, null, null], 1);
    }

    private static Vector2 OnScreen(VinylPlayerHandler deck) => Camera.OnScreen(deck.FingerPointPoint.Position);

    private static Vector2 Grip(int slot) => Camera.OnScreen(RecordBagHandler.Instance.GetRecordControllers()[0][slot].GripPosition);

    // A lesson starts the hint while the drop is still being told, and may start it more than once.
    private void HintAsTheLessonDoes()
    {
        // One random start could be right by luck. If a wrong record were picked half the time,
        // eight tries would all miss it only once in 256.
        for (var attempt = 0; attempt < 8; attempt++)
        {
            Hand.PlayRecordToDeckAnimation(random: true);
            _startsHeardOnADrop.Add(Hand.Fingertip);
        }
    }

    private List<Vector2> FollowTheHand()
    {
        var path = new List<Vector2>();
        for (var end = Game.Seconds + SecondsToTheDeck; Game.Seconds < end;)
        {
            Game.Step();
            // Steps without a visible hand add nothing. If it never appears the path stays empty,
            // and Min in the test throws.
            path.AddRange(Hand.Fingertip is { } tip ? [tip] : []);
        }

        return path;
    }
}
