/*
 * Checks that cloud copies and scores stay with the account they belong to. Each test starts on
 * the mid-game save, logs in, and later resets the save before it logs in again, so that whatever
 * comes back can only have come from the account.
 */
namespace Quorvel.Game.Tests.Services;

public sealed class AccountTests : CityRig
{
    // A board of no gig that the game knows, so that only the players of this machine are on it.
    private const string Board = "77";

    public AccountTests() => Game.From(Saves.MidGame);

    [Fact]
    public void ALoginAfterAResetBringsBackTheProgressWithBagsAndQuests()
    {
        Game.LogIn("Robin");
        Game.Run(60);
        // Without a changed bag and quest, the comparison could not tell a restored save from a
        // fresh one in those parts.
        RecordBagSetup.Instance.RemoveRecord(bagNumber: 0, spot: 1);
        QuestManager.Instance.RefreshActiveQuest(0);
        Game.Run(6);
        Save.AcquireCash(123);
        Game.Run(1);
        var progress = Progress();

        ResetSave();
        Assert.NotEqual(progress, Progress());
        // The lower case is deliberate: both spellings must lead to the same account.
        Game.LogIn("robin");
        Assert.Equal(progress, Progress());

        // The bags and quests in memory are what the next writes store.
        QuestManager.Instance.SaveActiveQuests();
        Game.From();
        Assert.Equal(progress, Progress());
    }

    [Fact]
    public void EachAccountHasItsOwnScoresAndCloudCopy()
    {
        Game.Run(60);
        Game.LogIn("Robin");
        Post(500);
        ResetSave();
        var cash = Player.Cash;

        Game.LogIn("Kim");
        Save.SavePlayerName("DJ Kim", useNameChanges: false);
        Post(700);

        // The first account's copy must not reach the second, so the cash is still that of the
        // reset save.
        Assert.Equal(cash, Player.Cash);
        var board = Game.Await(DatabaseHandler.Instance.GetTopScores(Board, "1"));
        Assert.Equal([("DJ Kim", 700), ("DJ Nightjar", 500)], board.Select(line => (line.nick, line.score)));
    }

    /// <summary>
    /// A null record adds an empty entry, so its place in the bags still counts in the comparison.
    /// </summary>
    private static string Progress() => string.Join(
        ' ',
        [
            Player.Name, Player.Cash, Save.GetAllOwnedStars(),
            .. RecordBagSetup.Instance.GetRecordsInBags().Select(record => record?.RecordID),
            .. QuestManager.Instance.ActiveQuests.Select(quest => quest.ID),
        ]);

    private void Post(int score)
    {
        DatabaseHandler.Instance.PostHighscore(Board, "1", 3, score, apiV: 2, DifficultyLevel.Easy);
        Game.Run(0.5);
    }

    private void ResetSave()
    {
        Save.ResetSaveData();
        Game.Restart();
        Start();
    }
}
