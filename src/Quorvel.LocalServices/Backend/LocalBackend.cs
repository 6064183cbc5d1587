/*
 * Stands in for a web server as a message handler: SendAsync checks the version and the token,
 * splits the path and lets AnswerGet or AnswerPost match it. They return the body as text, or null
 * for an unknown request, which becomes a 404. Parsing errors are thrown from deep inside and
 * turned into status codes in SendAsync alone. Scores, users and messages come from the database,
 * while challenges are worked out from the local clock.
 */
using System.Data.Common;
using System.Globalization;
using System.Net;
using System.Text.Json;
using System.Web;

namespace Quorvel.LocalServices.Backend;

/// <summary>Answers the game's backend requests inside the process, from a SQLite file. No port is opened.</summary>
/// <param name="rivals">The other DJs on the boards; none, for boards that hold only this machine's players.</param>
internal sealed class LocalBackend(LocalDatabase database, Func<string, long?> findUser, TimeProvider wallClock, RivalField? rivals = null)
    : HttpMessageHandler
{
    private const string Done = "OK";

    /// <summary>
    /// The serializer skips public fields by default, so an answer type made of fields would come
    /// out empty without this.
    /// </summary>
    private static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true };

    private readonly UserTable _users = new(database);

    /// <summary>A reserved name that no network resolves.</summary>
    public static Uri Address { get; } = new("https://backend.invalid");

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var query = HttpUtility.ParseQueryString(request.RequestUri!.Query);
        if (query["apiv"] != $"{BackendRequest.ApiVersion}")
        {
            return new HttpResponseMessage(HttpStatusCode.Forbidden);
        }

        // Only null refuses the request. An id of 0 is a user like any other here.
        if (findUser(query["token"] ?? "") is not { } user)
        {
            return new HttpResponseMessage(HttpStatusCode.Unauthorized);
        }

        try
        {
            // The leading slash yields an empty first piece, which is dropped. Unescaping comes
            // after the split, so an escaped slash inside a name does not cut it in two.
            var path = Array.ConvertAll(request.RequestUri.AbsolutePath.Split('/')[1..], Uri.UnescapeDataString);
            var answer = request.Method == HttpMethod.Post && request.Content is { } form
                ? AnswerPost(path, user, await form.ReadAsStringAsync(cancellationToken).ConfigureAwait(false))
                : AnswerGet(path, user);
            return answer is null ? new HttpResponseMessage(HttpStatusCode.NotFound) : new() { Content = new StringContent(answer) };
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            return new HttpResponseMessage(HttpStatusCode.BadRequest);
        }
        catch (Exception failure) when (failure is DbException or IOException)
        {
            Log.Error($"The local backend failed: {failure.Message}");
            return new HttpResponseMessage(HttpStatusCode.InternalServerError);
        }
    }

    /// <summary>
    /// Text that is no number, or one out of range, throws here and ends as a 400 in SendAsync. The
    /// invariant culture keeps the machine's language out of the parsing.
    /// </summary>
    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes 0 to 255. A count of 256 overflows and is answered with a 400.
    /// </summary>
    private static byte Byte(string text) => byte.Parse(text, CultureInfo.InvariantCulture);

    private static string Json<T>(T value) => JsonSerializer.Serialize(value, JsonOptions);

    private string? AnswerGet(string[] path, long user)
    {
        switch (path)
        {
            case ["api", "getLeaderboard", var gig, var club, var count]:
                return Json(Board(gig, club).Top(Byte(count)));
            case ["api", "getRanking", var score, var gig, var club]:
                return Json(new JsonRanking { ranking = Board(gig, club).Rank(user, Int(score)) });
            case ["api", "getRivals", var gig, var club, var score, var above, var below]:
                return Json(Board(gig, club).Rivals(user, Int(score), Byte(above), Byte(below)));
            // A GET that writes. The last two pieces must be dashes, or the path matches nothing
            // and gives a 404.
            case ["api", "postScore", var score, var gig, var club, var difficulty, var smileys, "-", "-"]:
                Board(gig, club).Post(user, Int(score), Byte(difficulty), Byte(smileys));
                return Done;
            case ["api", "updateUser", var name]:
                _users.SetNick(user, name.Trim());
                return Done;
            // The kind is checked in the pattern because ChallengePeriod.Current treats whatever
            // is not daily as weekly. Another kind falls through to the 404.
            case ["api", "getChallengeId", ChallengePeriod.Daily or ChallengePeriod.Weekly]:
                var challenge = Challenge(path[2]);
                return Json(new ChallengeJson { id = challenge.Id, index = challenge.Index });
            case ["api", "getChallengeTime", ChallengePeriod.Daily or ChallengePeriod.Weekly]:
                return Json(Challenge(path[2]).SecondsLeft);
            case ["api", "getMessages"]:
                return Json(Messages());
            case ["api", "loadCloudSave"]:
                return _users.LoadCloudSave(user);
            default:
                return null;
        }
    }

    private string? AnswerPost(string[] path, long user, string form)
    {
        if (path is not ["api", "saveCloudSave"])
        {
            return null;
        }

        // A form without saveData throws before anything is stored, and SendAsync answers 400.
        _users.StoreCloudSave(user, HttpUtility.ParseQueryString(form)["saveData"] ?? throw new FormatException());
        return Done;
    }

    /// <summary>
    /// Made anew for each request. The local date gives a gig's board new rivals after midnight,
    /// while a challenge's board ignores it. Without a rival field the list is empty.
    /// </summary>
    private ScoreBoard Board(string gig, string club) =>
        new(database, gig, club, rivals?.On(gig, club, DateOnly.FromDateTime(wallClock.GetLocalNow().DateTime)) ?? []);

    /// <summary>
    /// The period ends at local midnight: at 23:00 the daily challenge has 3600 seconds left, and
    /// so has the weekly one on a Sunday.
    /// </summary>
    private ChallengePeriod Challenge(string kind) => ChallengePeriod.Current(kind, wallClock.GetLocalNow().DateTime);

    /// <summary>
    /// Columns are read by position, so the SELECT list and the indexes below must change together.
    /// </summary>
    private List<ServerMessage> Messages() => database.Query(
        "SELECT id, title, message, context FROM messages ORDER BY id",
        row => new ServerMessage
        {
            id = row.GetInt32(0),
            title = row.GetString(1),
            message = row.GetString(2),
            context = row.GetString(3),
        });
}
