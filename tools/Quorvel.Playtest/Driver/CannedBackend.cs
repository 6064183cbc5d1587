using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;

namespace Quorvel.Playtest;

/// <summary>A backend with a set answer for each operation, for the crowded boards and the failures that the local one never has.</summary>
public sealed class CannedBackend : HttpMessageHandler
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    private static readonly string[] Nicks = ["Velvet Kick", "MC Halloumi", "Диджей Снег", "bassface_2000", "Lady Fader", "Tin Whistle"];

    /// <summary>The body by operation. One without an entry is answered with <see cref="Otherwise"/>.</summary>
    public ConcurrentDictionary<string, string> Answers { get; } = new()
    {
        ["getLeaderboard"] = ToJson(Nicks.Select((nick, i) => Line(nick, 48200 - (i * 3170), 5 - (i / 3)))),
        ["getRanking"] = """{"ranking":27}""",
        ["getRivals"] = Rivals(27, [Line("Night Owl", 19950, 4)], [Line("Slipmat Sam", 1210, 2)]),
        ["getChallengeId"] = """{"id":"current","index":3}""",
        ["getChallengeTime"] = "18450",
        ["getMessages"] = "[]",
        ["postScore"] = "OK",
        ["updateUser"] = "OK",
        ["loadCloudSave"] = "",
        ["saveCloudSave"] = "OK",
    };

    public HttpStatusCode Otherwise { get; set; } = HttpStatusCode.InternalServerError;

    /// <summary>An operation in here is answered only when its task has ended.</summary>
    public Dictionary<string, Task> Delays { get; } = [];

    /// <summary>Every request so far: its path below "/api/", and its body.</summary>
    public List<(string Path, string Body)> Requests { get; } = [];

    public static LeaderboardScoreUnit Line(string nick, int score, int smileys) =>
        new() { nick = nick, score = score, smileys = (byte)smileys };

    public static string Rivals(int ranking, LeaderboardScoreUnit[] higher, LeaderboardScoreUnit[] lower) =>
        ToJson(new LeaderboardRivals { ranking = ranking, higher = higher, lower = lower });

    /// <summary>Answers these operations with that status from now on.</summary>
    public CannedBackend Failing(HttpStatusCode status, params string[] operations)
    {
        Array.ForEach(operations, operation => Answers.TryRemove(operation, out _));
        Otherwise = status;
        return this;
    }

    public int CountOf(string operation) => Requests.Count(request => request.Path.Split('/')[0] == operation);

    public OnlineServices Replace(OnlineServices services) =>
        services with { Backend = new BackendClient(new Uri("https://canned.invalid"), Timeout.InfiniteTimeSpan, this) };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath["/api/".Length..];
        var operation = path.Split('/')[0];
        Requests.Add((path, request.Content is { } form ? await form.ReadAsStringAsync(cancellationToken) : ""));
        await Delays.GetValueOrDefault(operation, Task.CompletedTask);
        return Answers.TryGetValue(operation, out var body) ? new() { Content = new StringContent(body) } : new(Otherwise);
    }

    private static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Json);
}
