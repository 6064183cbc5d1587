using System.Net;

namespace Quorvel.Game.Tests.Services;

public sealed class ChallengeTests : IDisposable
{
    private const string Claim = "Terms/ChallengeClaim";

    private readonly GameDriver _game = new GameDriver().From(Saves.MidGame);

    private static ChallengeGigSetupDefinition SavedGig => ChallengeType.Daily.GigOf(Save.GetDailyChallengeData);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void YesterdaysChallengePaysItsRankOnce()
    {
        OpenBoard();
        var gig = SavedGig;
        _game.Press("Terms/Play");
        _game.Press("Terms/StartGig");
        _game.WaitForScene(Scenes.Club);
        _game.Run(1);
        ScoreSystem.Instance.Score = 4440;
        ScoreSystem.Instance.ReportScore();
        GameController.Instance.EndGig();
        _game.Run(1);
        GigEndExit.Leave();
        _game.RunUntil(() => ChallengesMenu.Exists && _game.Shown<ScoreLine>().Any());
        Assert.Equal((true, false), (_game.Reads("4440"), _game.CanPress(Claim)));

        _game.Clock.Advance(TimeSpan.FromDays(1));
        _game.From();
        var gems = Save.PlayerData.Gems;
        OpenBoard();
        Assert.False(_game.CanPress("Terms/Play"));
        _game.Press(Claim);
        Assert.True(RewardMenu.Exists);

        // At once, as if the power had failed during the reveal.
        _game.Restart();
        _game.WaitForScene();
        OpenBoard();

        Assert.Equal(gems + GemsOf(gig.Rewards.Tier01Rewards), Save.PlayerData.Gems);
        Assert.Equal((false, true, true), (_game.CanPress(Claim), _game.CanPress("Terms/Play"), _game.Reads("Terms/BoardEmpty")));
    }

    [Fact]
    public void AChallengeWithoutAScoreIsReplacedWithoutAClaim()
    {
        OpenBoard();
        _game.Clock.Advance(TimeSpan.FromDays(1));
        _game.From();

        OpenBoard();

        Assert.Equal(("daily-2026-06-04", false), (Save.GetDailyChallengeData.ID, _game.CanPress(Claim)));
        Assert.True(_game.Reads("5h 59m"));
        _game.Clock.Advance(TimeSpan.FromHours(1));
        _game.Run(20);
        Assert.True(_game.Reads("4h 59m"));
    }

    [Fact]
    public void APrizeWaitsWhileItsRankIsUnknown()
    {
        OpenBoard();
        Save.SetResultDailyChallenge(new ChallengeData { Highscore = 1250 });
        var (gems, tiers) = (Save.PlayerData.Gems, SavedGig.Rewards);

        CannedBackend[] clueless = [new CannedBackend().Failing(HttpStatusCode.BadGateway, "getRanking"), RankingAs("{}")];
        foreach (var backend in clueless)
        {
            _game.RestartWith(backend);
            OpenBoard();
            Assert.Equal((true, false), (_game.Reads("Terms/ChallengeRankUnavailable"), _game.CanPress(Claim)));
        }

        _game.RestartWith(RankingAs("""{"ranking":7}"""));
        OpenBoard();
        _game.Press(Claim);

        Assert.Equal(gems + GemsOf(tiers.Tier04Rewards), Save.PlayerData.Gems);
        Assert.Same(tiers.Tier04Rewards, tiers.RewardsFor(10));
        Assert.Same(tiers.TierRestRewards, tiers.RewardsFor(12_000));

        static CannedBackend RankingAs(string answer) => new() { Answers = { ["getRanking"] = answer } };
    }

    [Fact]
    public void AnIndexBeyondTheTableTakesTheNearestEntry()
    {
        var weeks = MasterCatalog.Instance.Content.Challenges.WeeklyChallenges;

        Assert.Equal([weeks[0], weeks[1], weeks[51]], new[] { 0, 2, 53 }.Select(ChallengesMenu.GetWeeklyChallengeByIndex));
    }

    private static int GemsOf(Reward[] rewards) => rewards.Single(reward => reward.RewardType == RewardTypes.Gems).Amount;

    private void OpenBoard()
    {
        _game.Press("Challenges");
        _game.Run(0.5);
    }
}
