/*
 * Sends requests to LocalBackend over a database file in the temporary folder and checks status
 * codes, leaderboards and recovery from a damaged file. The backend is the handler of an
 * HttpClient, so requests reach it without a server. Open must come first, since it creates the
 * users and records the tokens that Send looks up; Get builds on Send and returns the body of a
 * successful answer. The calendar test needs none of this and checks ChallengePeriod alone.
 */
using System.Globalization;
using System.Net;
using Quorvel.LocalServices.Backend;

namespace Quorvel.LocalServices.Tests;

public sealed class LocalBackendTests : TemporaryFolder
{
    /// <summary>
    /// Maps a token to its user's id. An account's name serves as its token.
    /// </summary>
    private readonly Dictionary<string, long> _usersByToken = [];

    /// <summary>
    /// A valid token does not help a request with the wrong version, a score that is not a number
    /// or an unknown name, and each gets its own status.
    /// </summary>
    [Theory]
    [InlineData("getMessages?apiv=2&token=ann", HttpStatusCode.OK)]
    [InlineData("getMessages?apiv=2&token=stolen", HttpStatusCode.Unauthorized)]
    [InlineData("loadCloudSave?apiv=2", HttpStatusCode.Unauthorized)]
    [InlineData("getMessages?apiv=1&token=ann", HttpStatusCode.Forbidden)]
    [InlineData("getRanking/lots/1/1?apiv=2&token=ann", HttpStatusCode.BadRequest)]
    [InlineData("dropTables?apiv=2&token=ann", HttpStatusCode.NotFound)]
    public async Task ARequestIsCheckedBeforeItIsAnswered(string request, HttpStatusCode status)
    {
        using var database = Open("ann");

        Assert.Equal(status, (await Send(database, request)).StatusCode);
    }

    [Fact]
    public async Task ABoardKeepsEachUsersBestAndRanksAScoreAmongTheOthers()
    {
        // Serves as both a gig's id and a nick, to show that quotes and SQL are kept as plain
        // text. Escaping keeps its final slash from splitting the path.
        const string hostile = "x'); DROP TABLE scores;--/";
        var gig = Uri.EscapeDataString(hostile);
        using var database = Open("ann", "bob", "cy", "di");
        // Ann's 100 comes after her 900 and must not replace it.
        foreach (var (user, score) in new[] { ("ann", 900), ("ann", 100), ("bob", 500), ("cy", 300), ("di", 200) })
        {
            await Get(database, user, $"updateUser/{(user == "ann" ? gig : user)}");
            await Get(database, user, $"postScore/{score}/{gig}/2/1/3/-/-");
        }

        var top = await BackendClient.Read<LeaderboardScoreUnit[]>(await Get(database, "di", $"getLeaderboard/{gig}/2/2"));
        // With 300, cy stands third, behind 900 and 500 and ahead of 200.
        var rivals = await BackendClient.Read<LeaderboardRivals>(await Get(database, "cy", $"getRivals/{gig}/2/300/2/2"));

        Assert.Equal([(hostile, 900), ("bob", 500)], top.Select(line => (line.nick, line.score)));
        Assert.Equal(3, rivals.ranking);
        Assert.Equal([900, 500], rivals.higher!.Select(line => line.score));
        Assert.Equal([200], rivals.lower!.Select(line => line.score));
        // Ann asks about 600 and is first, because her own 900 is not counted and the best of the
        // others is 500. Counting it would make her second.
        Assert.Equal("""{"ranking":1}""", await Get(database, "ann", $"getRanking/600/{gig}/2"));
        Assert.Equal("[]", await Get(database, "ann", $"getLeaderboard/{gig}/3/10"));
    }

    [Fact]
    public async Task ADamagedFileIsSetAsideAndANewOneBegun()
    {
        File.WriteAllText(PathOf(LocalDatabase.FileName), new string('x', 5000));

        using var database = Open("ann");

        Assert.Equal("", await Get(database, "ann", "loadCloudSave"));
        // The old content is moved aside whole, not deleted: all 5000 bytes are still there.
        Assert.Equal(5000, new FileInfo(PathOf(LocalDatabase.FileName + ".damaged")).Length);
    }

    [Fact]
    public void ADatabaseInMemoryKeepsWhatItIsToldAndLeavesNoFile()
    {
        using (var database = new LocalDatabase(LocalDatabase.InMemory))
        {
            database.Execute("INSERT INTO messages (title, message) VALUES ($1, $2)", "Hello", "there");

            Assert.Equal(["Hello"], database.Query("SELECT title FROM messages", row => row.GetString(0)));
        }

        // Checked after the database is closed. Had the name been taken for an ordinary path, a
        // file would be left under it.
        Assert.False(File.Exists(LocalDatabase.InMemory));
    }

    /// <summary>
    /// At 18:00 six hours of the day are left, and at 23:59:59 one second. Weeks run from Monday,
    /// so the first moment of 1 June has all seven days left, while Sunday 3 January 2027 still
    /// belongs to week 53 of 2026.
    /// </summary>
    [Theory]
    [InlineData("daily", "2026-06-03 18:00:00", "daily-2026-06-03", 3, 6 * 3600)]
    [InlineData("daily", "2026-06-07 23:59:59", "daily-2026-06-07", 7, 1)]
    [InlineData("weekly", "2026-06-01 00:00:00", "weekly-2026-23", 23, 7 * 24 * 3600)]
    [InlineData("weekly", "2027-01-03 23:00:00", "weekly-2026-53", 53, 3600)]
    public void ChallengesFollowTheCalendar(string kind, string now, string id, int index, int secondsLeft) => Assert.Equal(
        new ChallengePeriod(id, index, secondsLeft), ChallengePeriod.Current(kind, DateTime.Parse(now, CultureInfo.InvariantCulture)));

    private LocalDatabase Open(params string[] accounts)
    {
        var database = new LocalDatabase(PathOf(LocalDatabase.FileName));
        var users = new UserTable(database);
        Array.ForEach(accounts, account => _usersByToken[account] = users.EnsureUserOf(account, users.EnsureAnonymousUser()));
        return database;
    }

    private async Task<HttpResponseMessage> Send(LocalDatabase database, string request)
    {
        // A new backend for each request, so whatever one request leaves for the next must come
        // through the database.
        using var http = new HttpClient(new LocalBackend(database, FindUser, TimeProvider.System));
        return await http.GetAsync(new Uri(LocalBackend.Address, "api/" + request));

        // An unknown token gives null, which the backend answers with Unauthorized.
        long? FindUser(string token) => _usersByToken.TryGetValue(token, out var user) ? user : null;
    }

    private async Task<string> Get(LocalDatabase database, string user, string path) =>
        await (await Send(database, $"{path}?apiv=2&token={user}")).EnsureSuccessStatusCode().Content.ReadAsStringAsync();
}
