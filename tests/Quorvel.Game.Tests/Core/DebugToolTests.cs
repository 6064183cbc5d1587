namespace Quorvel.Game.Tests.Core;

public sealed class DebugToolTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().From(Saves.MidGame);

    public void Dispose() => _game.Dispose();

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
                _game.Run(1.5);
            }
            else
            {
                _game.Press(buttons[press - 'A']);
            }
        }

        Assert.Equal(expectedSuccesses, successes);
    }

    [Fact]
    public void TheDebugScreenMarksATesterAndLeavesItsChangesUnsaved()
    {
        var cash = Save.PlayerData.Cash;
        DebugMenu.Show();

        _game.Press("Cash+500");
        _game.Press("Records-5");
        Assert.True(_game.Reads($"{cash + 500}"));
        Assert.Equal(0, Save.UpgradeDatas.Min(upgrade => upgrade.OwnedCopies));

        _game.Restart();
        _game.WaitForScene();
        Assert.Equal((true, cash), (Save.PlayerData.TestUser, Save.PlayerData.Cash));
    }

    [Fact]
    public void TheDebugScreenLeavesNoDebtsAndNoCityLockedForGood()
    {
        DebugMenu.Show();
        Array.ForEach(["Gems-50", "Gems-50", "Gems-50", "Gems-50", "Terms/DebugTutorial"], _game.Press);
        Assert.Equal((0, false), (Save.PlayerData.Gems, Save.IsPastTutorial));

        _game.Restart();
        _game.WaitForScene();
        Assert.True(_game.CanPress("QuickPlay"));
    }

    [Fact]
    public void ABeatCounterFollowsOnlyItsOwnDeck()
    {
        var bot = _game.EnterGig(Gigs.WithLevel(1), DifficultyLevel.Easy);
        var counters = new[] { LeftRight.Left, LeftRight.Right }.Select(side => new Label().With(new DebugBeatCountScript(side))).ToArray();
        GigUiMenu.Instance.Canvas.Holding(counters);

        bot.PlayUntil(() => counters.Any(counter => counter.Text is "LB: 2" or "RB: 2"));

        Assert.Single(counters, counter => counter.Text.Length == 0);
    }

    [Fact]
    public void TheTestingSceneLeadsToTheSampleResults()
    {
        _game.Stage.Scenes.Register(99, TestingInit.BuildScene);
        _game.Stage.Scenes.Load(99);

        _game.Press("Terms/TestGigEnding");

        _game.RunUntil(() => _game.Reads("9644"));
    }
}
