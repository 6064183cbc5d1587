/*
 * Checks which rows the leaderboard screens build from canned backend answers. The menu is opened
 * through its own Show, while the other boards are first put on the map's canvas by Embed and then
 * filled. Half a second of game time lets the answers arrive, after which Rows reads every row on
 * screen as one string, so one comparison covers text, order and number. Request counts show when
 * a board used the cache or skipped a download.
 */
using System.Net;

namespace Quorvel.Game.Tests.Services;

public sealed class LeaderboardTests : BackendRig
{
    private const string Podium = "1. Velvet Kick|2. MC Halloumi|3. Диджей Снег";
    private const string TopSix = Podium + "|4. bassface_2000|5. Lady Fader|6. Tin Whistle";

    /// <summary>
    /// Game.Shown gives the rows from last to first, hence Reverse. The first two labels of a row
    /// are its place and nick, so a row reads like "1. Velvet Kick".
    /// </summary>
    private string Rows => string.Join('|', Game.Shown<ScoreLine>().Reverse()
        .Select(row => string.Join(' ', row.FindAll<Label>().Take(2).Select(label => label.Text))));

    /// <summary>
    /// Place 5 is inside the top six, so the plain board stays. From 6 on, the podium is followed
    /// by the player and whichever direct neighbours exist, numbered from the player's rank: 40
    /// gives 39 and 41.
    /// </summary>
    [Theory]
    [InlineData(5, true, true, TopSix)]
    [InlineData(6, true, true, Podium + "|5. Above|6. DJ Nightjar|7. Below")]
    [InlineData(40, true, false, Podium + "|39. Above|40. DJ Nightjar")]
    [InlineData(40, false, true, Podium + "|40. DJ Nightjar|41. Below")]
    public void FromSixthPlaceOnThePlayerIsShownBetweenTheRivalsThatThereAre(int rank, bool hasAbove, bool hasBelow, string rows)
    {
        // The nearest rival is the last of the upper list and the first of the lower one; the
        // "Far" lines must not appear.
        LeaderboardScoreUnit[] above = [CannedBackend.Line("Far above", 9, 1), CannedBackend.Line("Above", 8, 1)];
        LeaderboardScoreUnit[] below = [CannedBackend.Line("Below", 2, 1), CannedBackend.Line("Far below", 1, 1)];
        Server.Answers["getRivals"] = CannedBackend.Rivals(rank, hasAbove ? above : [], hasBelow ? below : []);

        LeaderboardMenu.Show(Gigs.WithLevel(1), challenge: false);
        Game.Run(0.5);

        Assert.Equal(rows, Rows);
    }

    [Fact]
    public void WithoutAScoreNoRivalsAreFetchedAndAShortBoardFillsOnlyItsRows()
    {
        // The tag in the nick must be shown as plain text, and the single line must leave no
        // filled rows after it.
        Server.Answers["getLeaderboard"] = """[{"nick":"<b>Solo","score":5,"smileys":200}]""";

        LeaderboardMenu.Show(Gigs.WithLevel(18), challenge: false);
        Game.Run(0.5);

        Assert.Equal(("1. <b>Solo", 0), (Rows, Server.CountOf("getRivals")));
    }

    [Theory]
    [InlineData(HttpStatusCode.Forbidden, "Terms/BoardNeedsUpdate", "Terms/BoardLoading")]
    [InlineData(HttpStatusCode.BadGateway, "Terms/BoardLoading", "Terms/BoardNeedsUpdate")]
    public void AnEmbeddedBoardTellsOnlyOfARefusedVersion(HttpStatusCode status, string shown, string hidden)
    {
        Server.Failing(status, "getLeaderboard");

        Embed(new LeaderboardHandler()).ShowStandardLeaderboard(Gigs.WithLevel(1), hidden: false);
        Game.Run(0.5);

        Assert.Equal((true, false), (Game.Reads(shown), Game.Reads(hidden)));
    }

    [Fact]
    public void AnEmbeddedBoardForcesOnlyItsFirstDownload()
    {
        var gig = Gigs.WithLevel(1);
        // This fills the cache, so a second board request proves that the first fill was forced.
        // The next fill adds none, which keeps the count at 2.
        Game.Await(Standing.In(gig).GetTopScores(forceUpdate: false));
        var board = Embed(new LeaderboardHandler());

        for (var fill = 0; fill < 2; fill++)
        {
            board.ShowStandardLeaderboard(gig, hidden: false);
            Game.Run(0.5);
        }

        Assert.Equal((2, 1), (Server.CountOf("getLeaderboard"), Server.CountOf("getRivals")));
    }

    [Fact]
    public void TheSummaryAndTheGigEndBoardPutThePlayerBelowThePodium()
    {
        Embed(new GigButtonLeaderBoardScript()).SetupRows(Gigs.WithLevel(1));
        Embed(new GigEndLeaderboardHandler()).ShowLeaderboard(Gigs.WithLevel(1));
        Game.Run(0.5);

        // Both boards are read as one string in the order they were embedded: the summary has only
        // the player's line below the podium, the gig-end board adds places 26 and 28.
        Assert.Equal($"{Podium}|27. DJ Nightjar|{Podium}|26. Night Owl|27. DJ Nightjar|28. Slipmat Sam", Rows);
    }

    [Fact]
    public void AnAnswerMayOutliveItsScreen()
    {
        LeaderboardMenu.Show(Gigs.WithLevel(1), challenge: false);
        // Hiding before any time has run makes the answers arrive with the menu gone. The one
        // rivals request shows that the fetch still went ahead.
        LeaderboardMenu.Hide();
        Game.Run(0.5);

        Assert.Equal(("", 1), (Rows, Server.CountOf("getRivals")));
    }

    private static T Embed<T>(T board)
        where T : Element => MapMenu.Instance.Canvas.AddChild(board);
}
