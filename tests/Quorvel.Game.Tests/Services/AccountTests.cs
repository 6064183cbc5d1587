namespace Quorvel.Game.Tests.Services;

public sealed class AccountTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().From(Saves.MidGame);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALoginAfterAResetBringsBackTheProgressWithBagsAndQuests()
    {
        _game.LogIn("Robin");
        _game.Run(60);
        RecordBagSetup.Instance.RemoveRecord(bagNumber: 0, spot: 1);
        QuestManager.Instance.RefreshActiveQuest(0);
        _game.Run(6);
        Save.AcquireCash(123);
        _game.Run(1);
        var progress = Progress();

        ResetSave();
        Assert.NotEqual(progress, Progress());
        _game.LogIn("robin");
        Assert.Equal(progress, Progress());

        // The bags and quests in memory are what the next writes store.
        QuestManager.Instance.SaveActiveQuests();
        _game.From();
        Assert.Equal(progress, Progress());
    }

    [Fact]
    public void EachAccountHasItsOwnScoresAndCloudCopy()
    {
        _game.Run(60);
        _game.LogIn("Robin");
        Post(500);
        ResetSave();
        var cash = Save.PlayerData.Cash;

        _game.LogIn("Kim");
        Save.SavePlayerName("DJ Kim", useNameChanges: false);
        Post(700);

        Assert.Equal(cash, Save.PlayerData.Cash);
        var board = _game.Await(DatabaseHandler.Instance.GetTopScores("1", "1"));
        Assert.Equal([("DJ Kim", 700), ("DJ Nightjar", 500)], board.Select(line => (line.nick, line.score)));
    }

    private static string Progress() => string.Join(
        ' ',
        [
            Save.PlayerData.Name, Save.PlayerData.Cash, Save.GetAllOwnedStars(),
            .. RecordBagSetup.Instance.GetRecordsInBags().Select(record => record?.RecordID),
            .. QuestManager.Instance.ActiveQuests.Select(quest => quest.ID),
        ]);

    private void Post(int score)
    {
        DatabaseHandler.Instance.PostHighscore("1", "1", 3, score, apiV: 2, DifficultyLevel.Easy);
        _game.Run(0.5);
    }

    private void ResetSave()
    {
        Save.ResetSaveData();
        _game.Restart();
        _game.From(Saves.PastTheTutorial);
    }
}
