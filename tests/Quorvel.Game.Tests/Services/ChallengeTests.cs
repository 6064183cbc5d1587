using System.Net;

namespace Quorvel.Game.Tests.Services;

public sealed class ChallengeTests : CityRig
{
    private const string Claim = "Terms/ChallengeClaim";

    public ChallengeTests() => Game.From(Saves.MidGame);

    private static ChallengeGigSetupDefinition SavedGig => ChallengeType.Daily.GigOf(Save.GetDailyChallengeData);

    [Fact]
    public void YesterdaysChallengePaysItsRankOnce()
    {
        OpenBoard();
        var gig = SavedGig;
        Game.Press("Terms/Play");
        Game.Press("Terms/StartGig");
        Game.WaitForScene(Scenes.Club);
        Game.Run(1);
        ScoreSystem.Instance.Score = 4440;
        ScoreSystem.Instance.ReportScore();
        GameController.Instance.EndGig();
        Game.Run(1);
        GigEndExit.Leave();
        Game.RunUntil(() => ChallengesMenu.Exists && Game.Shown<ScoreLine>().Any());
        Assert.Equal((true, false), (Game.Reads("4440"), Game.CanPress(Claim)));

        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.From();
        var gems = Player.Gems;
        OpenBoard();
        Assert.False(Game.CanPress("Terms/Play"));
        Game.Press(Claim);
        Assert.True(RewardMenu.Exists);

        // At once, as if the power had failed during the reveal.
        Restart();
        OpenBoard();

        Assert.Equal(gems + GemsOf(gig.Rewards.Tier01Rewards), Player.Gems);
        Assert.Equal((false, true, true), (Game.CanPress(Claim), Game.CanPress("Terms/Play"), Game.Reads("Terms/BoardEmpty")));
    }

    [Fact]
    public void AChallengeWithoutAScoreIsReplacedWithoutAClaim()
    {
        OpenBoard();
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.From();

        OpenBoard();

        Assert.Equal(("daily-2026-06-04", false), (Save.GetDailyChallengeData.ID, Game.CanPress(Claim)));
        Assert.True(Game.Reads("5h 59m"));
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Game.Run(20);
        Assert.True(Game.Reads("4h 59m"));
    }

    [Fact]
    public void APrizeWaitsWhileItsRankIsUnknown()
    {
        OpenBoard();
        Save.SetResultDailyChallenge(new ChallengeData { Highscore = 1250 });
        var (gems, tiers) = (Player.Gems, SavedGig.Rewards);

        CannedBackend[] clueless = [new CannedBackend().Failing(HttpStatusCode.BadGateway, "getRanking"), RankingAs("{}")];
        foreach (var backend in clueless)
        {
            Game.RestartWith(backend);
            OpenBoard();
            Assert.Equal((true, false), (Game.Reads("Terms/ChallengeRankUnavailable"), Game.CanPress(Claim)));
        }

        Game.RestartWith(RankingAs("""{"ranking":7}"""));
        OpenBoard();
        Game.Press(Claim);

        Assert.Equal(gems + GemsOf(tiers.Tier04Rewards), Player.Gems);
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
        Game.Press("Challenges");
        Game.Run(0.5);
    }
}
