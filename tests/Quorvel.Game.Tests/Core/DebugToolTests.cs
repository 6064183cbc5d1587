/*
 * Tries the developer tools inside the running game, each test starting from the mid-game save
 * that the constructor loads. Tools are reached as a player would reach them, by pressing buttons,
 * or are added to a live canvas. Two tests restart the game to see what the debug screen left in
 * the save.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class DebugToolTests : CityRig
{
    public DebugToolTests() => Game.From(Saves.MidGame);

    /// <summary>A dot is a pause of one and a half seconds.</summary>
    [Theory]
    [InlineData("A.B.C", 1)]
    [InlineData("ABCABC", 2)]
    [InlineData("AB..C", 0)]
    [InlineData("AB..CABC", 1)]
    [InlineData("AABC", 0)]
    public void TheSecretSequenceTakesNeitherAWrongButtonNorALongPause(string presses, int expectedSuccesses)
    {
        var successes = 0;
        Button[] buttons = [.. "ABC".Select(name => new Button(null).Named($"{name}").Size(200))];
        MapMenu.Instance.Canvas.AddChild(new Row(buttons).With(new DebugEnabler(buttons, () => successes++)));

        foreach (var press in presses)
        {
            if (press == '.')
            {
                Game.Run(1.5);
            }
            else
            {
                // The letter gives the index: 'C' - 'A' is 2, the third button.
                Game.Press(buttons[press - 'A']);
            }
        }

        Assert.Equal(expectedSuccesses, successes);
    }

    [Fact]
    public void TheDebugScreenMarksATesterAndLeavesItsChangesUnsaved()
    {
        var cash = Player.Cash;
        DebugMenu.Show();

        Game.Press("Cash+500");
        Game.Press("Records-5");
        Assert.True(Game.Reads($"{cash + 500}"));
        // Taking five copies from each record stops at 0 and never goes below.
        Assert.Equal(0, Save.UpgradeDatas.Min(upgrade => upgrade.OwnedCopies));

        Restart();
        // The tester mark survives the restart while the added cash does not.
        Assert.Equal((true, cash), (Player.TestUser, Player.Cash));
    }

    [Fact]
    public void TheDebugScreenLeavesNoDebtsAndNoCityLockedForGood()
    {
        DebugMenu.Show();
        Array.ForEach(["Gems-50", "Gems-50", "Gems-50", "Gems-50", "Terms/DebugTutorial"], Game.Press);
        // Taking more gems than the player has ends at 0, not in debt.
        Assert.Equal((0, false), (Player.Gems, Save.IsPastTutorial));

        Restart();
        Assert.True(Game.CanPress("QuickPlay"));
    }

    [Fact]
    public void ABeatCounterFollowsOnlyItsOwnDeck()
    {
        var bot = Game.EnterGig(Gigs.WithLevel(1), DifficultyLevel.Easy);
        var counters = new[] { LeftRight.Left, LeftRight.Right }.Select(side => new Label().With(new DebugBeatCountScript(side))).ToArray();
        GigUiMenu.Instance.Canvas.Holding(counters);

        bot.PlayUntil(() => counters.Any(counter => counter.Text is "LB: 2" or "RB: 2"));

        // One of the two counters has reached 2 by now, so the single empty one must belong to the
        // other deck.
        Assert.Single(counters, counter => counter.Text.Length == 0);
    }

    [Fact]
    public void TheTestingSceneLeadsToTheSampleResults()
    {
        Game.Stage.Scenes.Register(99, TestingInit.BuildScene);
        Game.Stage.Scenes.Load(99);

        Game.Press("Terms/TestGigEnding");

        Game.RunUntil(() => Game.Reads("9644"));
    }
}
