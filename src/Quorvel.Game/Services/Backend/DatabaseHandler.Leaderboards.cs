/*
 * Loads boards, ranks and rivals from the backend and keeps boards and ranks in memory by gig and
 * club. GetTopScores and GetPlayerRanking answer from their caches unless forceUpdate is set. They
 * store an answer only after it has been read, so a failed request leaves the older entry in
 * place. Rivals are fetched anew on each call.
 */
namespace Quorvel.Game.Services;

// Boards, ranks and rivals.
public sealed partial class DatabaseHandler
{
    private const byte LeaderboardSizeToLoad = 10;

    private readonly Dictionary<(string Gig, string Club), LeaderboardScoreUnit[]> _leaderboardScoresCache = [];
    /// <summary>
    /// The score is not part of the key, so a new score gets the rank cached for an earlier one
    /// unless forceUpdate is set, as PostHighscore does.
    /// </summary>
    private readonly Dictionary<(string Gig, string Club), int> _playerRankingsCache = [];

    /// <summary>The text by which the backend knows a gig or a club.</summary>
    public static string IdText(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The returned array is the cached one itself, so a caller that changes it changes what later
    /// callers get.
    /// </summary>
    public async Task<LeaderboardScoreUnit[]> GetTopScores(string gigId, string clubId, bool forceUpdate = false)
    {
        if (!forceUpdate && _leaderboardScoresCache.TryGetValue((gigId, clubId), out var cached))
        {
            Log.Info($"[DatabaseHandler] GetTopScores({ForLog(gigId)},{ForLog(clubId)}) returning cached ({cached.Length} entries)");
            return cached;
        }

        Log.Info($"[DatabaseHandler] GetTopScores({ForLog(gigId)},{ForLog(clubId)}) fetching from server...");
        var request = await Prepare("getLeaderboard", gigId, clubId, LeaderboardSizeToLoad);
        Log.Info($"[DatabaseHandler] GET {request}...");
        var body = await GetLoggingFailure(request, nameof(GetTopScores));
        Log.Info($"[DatabaseHandler] GetTopScores raw response ({body.Length} chars): {request.Excerpt(body)}");

        // The body is a bare JSON array, wrapped here to fit JsonWrapper: [] gives an empty board,
        // while null or a null entry makes Whole throw before anything is cached.
        var scores = Whole((await BackendClient.Read<JsonWrapper>($"{{\"scoreUnits\":{body}}}")).scoreUnits);
        var firstNick = scores.Length == 0 ? "N/A" : scores[0].nick ?? "NULL";
        Log.Info($"[DatabaseHandler] Parsed {scores.Length} scores. First nick: {request.Excerpt(firstNick)}");
        return _leaderboardScoresCache[(gigId, clubId)] = scores;
    }

    public Task<int> GetPlayerRanking(string gigId, string clubId, int score, bool forceUpdate) =>
        GetPlayerRanking(gigId, clubId, score, ApiVersion, forceUpdate);

    public async Task<int> GetPlayerRanking(string gigId, string clubId, int score, int apiV, bool forceUpdate)
    {
        RequireCurrentVersion(apiV);
        if (!forceUpdate && _playerRankingsCache.TryGetValue((gigId, clubId), out var cached))
        {
            return cached;
        }

        var answer = await Fetch<JsonRanking>("getRanking", score, gigId, clubId);
        return _playerRankingsCache[(gigId, clubId)] = answer.ranking;
    }

    /// <summary>
    /// A missing ID becomes an empty segment, which BackendRequest sends as a blank, so the later
    /// segments keep their places.
    /// </summary>
    public Task<LeaderboardRivals> GetPlayerRivals(ChallengeData challenge, string clubId, int count) =>
        GetPlayerRivals(challenge.ID ?? "", clubId, challenge.Highscore, challenge.ApiVersion, count);

    public Task<LeaderboardRivals> GetPlayerRivals(GigData gig, int count) =>
        GetPlayerRivals(IdText(gig.GigId), IdText(gig.ClubId), gig.Score, gig.ApiVersion, count);

    public async Task<LeaderboardRivals> GetPlayerRivals(string gigId, string clubId, int score, int apiV, int count)
    {
        RequireCurrentVersion(apiV);
        // Gig 3, club 2, score 1500 and count 5 give the path api/getRivals/3/2/1500/5/5.
        return await Fetch<LeaderboardRivals>("getRivals", gigId, clubId, score, count, count);
    }

    /// <summary>
    /// Runs before the cache or the network is used. Its callers are async, so the exception
    /// appears when their task is awaited, not at the call.
    /// </summary>
    private void RequireCurrentVersion(int apiV)
    {
        if (apiV != ApiVersion)
        {
            throw new BackendException(ApiErrorMessage);
        }
    }
}
