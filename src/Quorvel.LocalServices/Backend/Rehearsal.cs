namespace Quorvel.LocalServices.Backend;

/// <summary>
/// Asks a backend of its own, on a database in memory and on a worker, what the game asks first of a board. The rivals' content is
/// read, today's challenge field drawn, and the code and the serializer's accessors of the answers made ready before the game's
/// first board waits for them, which on virtual time it does within a frame.
/// </summary>
internal static class Rehearsal
{
    private const long Nobody = 0;

    /// <summary>A fault on the way, such as damaged content, is left for the game's own request to meet.</summary>
    public static void Start(string contentFolder, TimeProvider wallClock, RivalField rivals) =>
        _ = Task.Run(() => Ask(contentFolder, wallClock, rivals));

    private static async Task Ask(string contentFolder, TimeProvider wallClock, RivalField rivals)
    {
        var daily = ChallengePeriod.Current(ChallengePeriod.Daily, wallClock.GetLocalNow().DateTime);
        var board = $"{daily.Id}/{RivalSource.From(contentFolder).ClubOf(daily.Id)}";
        using var database = new LocalDatabase(LocalDatabase.InMemory);
        using var backend = new HttpMessageInvoker(new LocalBackend(database, _ => Nobody, wallClock, rivals));
        string[] questions =
        [
            $"getChallengeId/{ChallengePeriod.Daily}",
            $"getChallengeTime/{ChallengePeriod.Daily}",
            $"getLeaderboard/{board}/10",
            $"getRanking/1/{board}",
            $"getRivals/{board}/1/1/1",
        ];
        foreach (var question in questions)
        {
            var address = new Uri(LocalBackend.Address, $"api/{question}?apiv={BackendRequest.ApiVersion}&token=");
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var answer = await backend.SendAsync(request, CancellationToken.None).ConfigureAwait(false);
        }
    }
}
