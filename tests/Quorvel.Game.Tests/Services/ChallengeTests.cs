/*
 * Follows a challenge from its board through a played gig to the claim of its prize, with the
 * clock moved by hand to end the day. The tests share the mid-game save and OpenBoard, and restart
 * the game to prove that prizes and scores come from the save and not from memory. Ranks come
 * either from the rig's own services or from a canned backend that fails or answers with a fixed
 * rank.
 */
using System.Net;

namespace Quorvel.Game.Tests.Services;

public sealed class ChallengeTests : CityRig
{
    private const string Claim = "Terms/ChallengeClaim";

    public ChallengeTests() => Game.From(Saves.MidGame);

    private static ChallengeGigSetupDefinition SavedGig => ChallengeType.Daily.GigOf(Save.GetDailyChallengeData);

    [Fact]
    public void YesterdaysChallengePaysTheTierOfItsRankAmongTheRivalsOnce()
    {
        OpenBoard();
        var gig = SavedGig;
        Game.Press("Terms/Play");
        Game.Press("Terms/StartGig");
        var bot = Game.WaitForRecords();
        // The 80 ms error lands the score in the middle of the table, which the range checks on
        // rank and tier rely on.
        bot.ErrorMs = 80;
        var score = bot.PlayToTheEnd().Score;
        Game.Run(1);
        GigEndExit.Leave();
        Game.RunUntil(() => ChallengesMenu.Exists && Game.Shown<ScoreLine>().Any());
        // While the challenge still runs, the score is shown but cannot be claimed.
        Assert.Equal((true, false), (Game.Reads($"{score}"), Game.CanPress(Claim)));

        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.From();
        var (gems, challenge) = (Player.Gems, Save.GetDailyChallengeData);
        var club = DatabaseHandler.IdText(gig.ClubSetup.ClubId);
        // A score of 0 ranks behind all rivals, so its rank less one is their number. With 200
        // rivals it would rank 201, and the player's rank would have to lie between 20 and 180.
        var field = Game.Await(DatabaseHandler.Instance.GetPlayerRanking(challenge.ID!, club, 0, forceUpdate: true)) - 1;
        var rank = Game.Await(DatabaseHandler.Instance.GetPlayerRanking(challenge.ID!, club, score, forceUpdate: true));
        OpenBoard();
        Assert.False(Game.CanPress("Terms/Play"));
        Game.Press(Claim);
        Assert.True(RewardMenu.Exists);

        // At once, as if the power had failed during the reveal.
        Restart();
        OpenBoard();

        // Sloppy play is no winner and no loser of the day: it earns a tier from the middle of the table.
        Assert.InRange(rank, field / 10, field - (field / 10));
        // Indexes count from zero, so 3 to 5 are the fourth to sixth tiers.
        Assert.InRange(Array.IndexOf(gig.Rewards.Tiers().Select(tier => tier.Rewards).ToArray(), gig.Rewards.RewardsFor(rank)), 3, 5);
        Assert.Equal(gems + GemsOf(gig.Rewards.RewardsFor(rank)), Player.Gems);
        Assert.Equal((false, true, false), (Game.CanPress(Claim), Game.CanPress("Terms/Play"), Game.Reads($"{score}")));
        Assert.NotEmpty(Game.Shown<ScoreLine>());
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
        // The clock jumps an hour at once, but the page needs some running time before its
        // countdown drops to 4h 59m.
        Game.Run(20);
        Assert.True(Game.Reads("4h 59m"));
    }

    [Fact]
    public void APrizeWaitsWhileItsRankIsUnknown()
    {
        OpenBoard();
        Save.SetResultDailyChallenge(new ChallengeData { Highscore = 1250 });
        var (gems, tiers) = (Player.Gems, SavedGig.Rewards);

        // The rank is missing in two ways: the request fails, or it succeeds with an object that
        // has no ranking. Neither may pay out or lose the prize.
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

        // The index counts from one: 2 takes weeks[1]. Below and above the table it is clamped, so
        // 0 takes weeks[0] and 53 takes weeks[51].
        Assert.Equal([weeks[0], weeks[1], weeks[51]], new[] { 0, 2, 53 }.Select(ChallengesMenu.GetWeeklyChallengeByIndex));
    }

    /// <summary>
    /// Single throws unless the tier holds exactly one gem reward.
    /// </summary>
    private static int GemsOf(Reward[] rewards) => rewards.Single(reward => reward.RewardType == RewardTypes.Gems).Amount;

    private void OpenBoard()
    {
        Game.Press("Challenges");
        Game.Run(0.5);
    }
}
