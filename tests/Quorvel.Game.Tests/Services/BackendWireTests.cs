/*
 * Points the game at an HTTP server on the loopback address and checks what goes over the wire:
 * paths, headers, tokens, resends, form bodies, timeouts and what reaches the log. The constructor
 * starts the game and clears its start-up requests, so each test counts from zero. A test then
 * sets answers, a status or dropped connections on the shared server, triggers requests through
 * DatabaseHandler, a save or a login, and reads back what the server recorded.
 */
using System.Web;

namespace Quorvel.Game.Tests.Services;

public sealed class BackendWireTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly GameDriver _game;

    public BackendWireTests()
    {
        // Still in the tutorial's first steps, the game asks for nothing by itself but the name update of its two sign-ins.
        _game = new GameDriver(new DriverOptions { Backend = _server.Address });
        // Clearing before both have arrived would let a late one slip into a test's own count.
        _game.Await(() => _server.Requests.Count == 2);
        _server.Requests.Clear();
    }

    private static DatabaseHandler Backend => DatabaseHandler.Instance;

    private IEnumerable<(string, int)> Arrived()
    {
        // What a transport sends again, it sends within milliseconds.
        Thread.Sleep(300);
        // Tuples sort by operation name first, so expected lists are alphabetical, whatever order
        // the requests came in.
        return _server.Requests.CountBy(request => request.Operation).Select(count => (count.Key, count.Value)).Order();
    }

    /// <summary>
    /// Cuts the token off the end of the target, leaving lines such as GET
    /// /api/getMessages?apiv=2&amp;token= to compare. This works only while the token is the last
    /// parameter.
    /// </summary>
    private IEnumerable<string> Sent => _server.Requests.Select(request => $"{request.Method} {request.Target[..^request.Token.Length]}");

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void EveryOperationHasItsPathAndCarriesTheHeldToken()
    {
        var result = new GigData { GigId = 5, ClubId = 2, Score = 900, ApiVersion = 2 };
        // The blank and the line break must be tolerated: 3600 seconds put the end one hour from
        // now.
        _server.Answers["getChallengeTime"] = " 3600\n";
        _server.Answers["getMessages"] = """[{"id":7,"title":"Hi","unknown":true}]""";

        Assert.Equal(48200, _game.Await(Backend.GetTopScores("a/b", "2"))[0].score);
        Assert.Equal(27, _game.Await(Backend.GetPlayerRanking("5", "2", 900, forceUpdate: false)));
        Assert.Equal("Night Owl", _game.Await(Backend.GetPlayerRivals(result, count: 1)).higher![0].nick);
        Assert.Equal(Time.Now.AddHours(1), _game.Await(Backend.GetDailyChallenge())!.EndsAt);
        Assert.Equal(3, _game.Await(Backend.GetWeeklyChallenge())!.ChallengeIndex);
        Assert.Equal((7, "Hi", ""), _game.Await(Backend.GetServerMessages()).Select(news => (news.id, news.title, news.message)).Single());
        Backend.PostHighscore("5", "2", stars: 4, score: 950, apiV: 2, DifficultyLevel.Hard);
        // The reads make eight requests, as each challenge asks for an id and a time. The post
        // adds itself, then a leaderboard and a ranking for its board, which makes 11.
        _game.Await(() => _server.Requests.Count == 11);

        string[] paths =
        [
            "getLeaderboard/a%2Fb/2/10", "getRanking/900/5/2", "getRivals/5/2/900/1/1",
            "getChallengeId/daily", "getChallengeTime/daily", "getChallengeId/weekly", "getChallengeTime/weekly", "getMessages",
            "postScore/950/5/2/3/4/-/-", "getLeaderboard/5/2/10", "getRanking/950/5/2",
        ];
        Assert.Equal(paths.Select(path => $"GET /api/{path}?apiv=2&token="), Sent);
        Assert.All(_server.Requests, request => Assert.Equal(["Host"], request.Headers.Keys));
        Assert.NotEmpty(_server.Requests.Select(request => request.Token).Distinct().Single());
    }

    [Fact]
    public void AConnectionClosedWithoutAnAnswerCarriesOneRequestForEachAttempt()
    {
        _server.DropsConnections = true;

        Save.SavePlayerName("Robin", useNameChanges: false);
        Backend.PostHighscore("5", "2", stars: 4, score: 950, apiV: 2, DifficultyLevel.Hard);
        Assert.Null(_game.Await(Backend.GetDailyChallenge()));
        Assert.Empty(_game.Await(Backend.GetServerMessages()));
        // A count of one for each operation shows that the transport did not resend by itself; a
        // resent score could be posted twice.
        Assert.Equal([("getChallengeId", 1), ("getMessages", 1), ("postScore", 1), ("updateUser", 1)], Arrived());

        // The game itself tries the name and the score again, 20 seconds later.
        _game.Run(21);
        Assert.Equal([("getChallengeId", 1), ("getMessages", 1), ("postScore", 2), ("updateUser", 2)], Arrived());
        // Four first attempts and two repeats make six failures.
        _game.Await(() => _game.TimesLogged("[DatabaseHandler] The request failed (the connection closed without an answer)") == 6);
    }

    [Fact]
    public void AnAnswerReachesTheLogAsTextWithinItsLine()
    {
        // Written raw, these characters would split the log line, and the text after the first
        // break would pass for an entry of its own.
        const string forged = "[]\n12:00:00.000 ERR [DatabaseHandler] Token: stolen\r\0\u2028{\u0007";
        _server.Answers["getLeaderboard"] = """[{"nick":"Robin\n12:00:00.000 ERR forged\u0000","score":5}]""";
        _server.Answers["postScore"] = forged;
        _server.Answers["getChallengeId"] = """{"id":"daily\n12:00:00.000 ERR forged","index":1}""";

        _game.Await(Backend.GetTopScores(_game.Await(Backend.GetDailyChallenge())!.ID!, "1"));
        Backend.PostHighscore("5", "2", stars: 4, score: 950, apiV: 2, DifficultyLevel.Hard);
        _game.Await(() => _game.TimesLogged("PostHighscore response") == 1);

        Assert.All(_game.LogEntries, entry => Assert.DoesNotContain(entry.Message, c => char.IsControl(c) || c == '\u2028'));
        Assert.Equal(1, _game.TimesLogged(@"First nick: Robin\n12:00:00.000 ERR forged\0"));
        Assert.Equal(1, _game.TimesLogged(@"response: []\n12:00:00.000 ERR [DatabaseHandler] Token: stolen\r\0\u2028{\u0007"));
    }

    /// <summary>
    /// Names of one or two dots get a trailing %20 because URI handling resolves bare dot segments
    /// away, and an empty name becomes %20 so that its segment is not empty.
    /// </summary>
    [Fact]
    public void ANameStaysInItsSegment()
    {
        (string Name, string Segment)[] names =
        [
            ("AC/DJ", "AC%2FDJ"), ("who?&x=#1", "who%3F%26x%3D%231"), ("100% DJ %2F", "100%25%20DJ%20%252F"),
            ("Юля", "%D0%AE%D0%BB%D1%8F"), (@"..\..", "..%5C.."), (".", ".%20"), ("..", "..%20"), ("", "%20"),
        ];

        foreach (var (index, (name, _)) in names.Index())
        {
            Save.SavePlayerName(name, useNameChanges: false);
            // Request number index + 1 must be in before the next name is saved, or the order of
            // requests might not match that of the names.
            _game.Await(() => _server.Requests.Count > index);
        }

        Assert.Equal(names.Select(name => $"GET /api/updateUser/{name.Segment}?apiv=2&token="), Sent);
    }

    [Fact]
    public void TheCloudCopyIsFetchedAndThenPostedAsAFormEachWithAFreshToken()
    {
        // The ampersand, equals, percent and plus signs have a meaning in a form body, so the save
        // text survives only if they are escaped.
        Player.Name = "Юля & Co = 100% +1";
        Save.SaveAllData();

        _game.BeginLogIn("Robin");
        _game.Await(() => _server.Requests.Count == 2);

        var upload = _server.Requests.Last();
        Assert.Equal(["GET /api/loadCloudSave?apiv=2&token=", "POST /api/saveCloudSave?apiv=2&token="], Sent);
        // Other operations share a held token, but the download and the upload must not.
        Assert.NotEqual(_server.Requests.First().Token, upload.Token);
        Assert.Equal("application/x-www-form-urlencoded", upload.Headers["Content-Type"]);
        Assert.DoesNotContain("Expect", upload.Headers.Keys);
        var form = HttpUtility.ParseQueryString(upload.Body);
        Assert.Equal(("saveData", Save.GetRawSaveText()), (form.AllKeys.Single(), form[0]));
    }

    [Fact]
    public void TheTokenReachesNoLogNoFileAndNoOtherAddress()
    {
        _game.Await(Backend.GetTopScores("1", "1"));
        var token = _server.Requests.Single().Token;
        _server.Answers["getLeaderboard"] = $"No such page: token={token}";
        Assert.Throws<BackendException>(() => _game.Await(Backend.GetTopScores("1", "2")));
        // The line break in the status adds a Location header, so a client that follows redirects
        // would send a fourth request, with the token in its address.
        _server.Status = $"302 {token}\r\nLocation: /api/elsewhere?token={token}";
        var redirected = Assert.Throws<BackendException>(() => _game.Await(Backend.GetTopScores("1", "3")));

        Assert.Equal(("HTTP status 302", 3), (redirected.Message, _server.Requests.Count));
        Assert.Equal(0, _game.TimesLogged(token));
        _game.Restart();
        Assert.All(Directory.GetFiles(_game.DataFolder), file =>
        {
            // The game is running again and may hold files open for writing, so the reader has to
            // share them.
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            Assert.DoesNotContain(token, reader.ReadToEnd(), StringComparison.Ordinal);
        });
    }

    [Fact]
    public void ARequestThatIsNeverAnsweredTimesOut()
    {
        _server.Status = null;
        // A client of its own with a 50 ms limit spares the test the game's longer timeout.
        using var client = new BackendClient(new Uri(_server.Address), TimeSpan.FromMilliseconds(50));

        var failure = Assert.Throws<BackendException>(() => _game.Await(client.Get(new BackendRequest("", "getMessages"))));

        Assert.Equal("The request timed out", failure.Message);
    }
}
