namespace Quorvel.Game.Services;

// Which challenges are on, and for how long.
public sealed partial class DatabaseHandler
{
    private const string Daily = "daily";
    private const string Weekly = "weekly";

    private readonly Dictionary<string, ChallengeData> _challengeCache = [];

    /// <summary>The same record for the whole run, or none while the backend has not answered.</summary>
    public Task<ChallengeData?> GetDailyChallenge() => GetChallenge(Daily);

    /// <inheritdoc cref="GetDailyChallenge"/>
    public Task<ChallengeData?> GetWeeklyChallenge() => GetChallenge(Weekly);

    public Task<int> GetTimeLeftDailyChallenge() => GetTimeLeft(Daily);

    public Task<int> GetTimeLeftWeeklyChallenge() => GetTimeLeft(Weekly);

    /// <summary>The error text of the latest challenge request that answered none.</summary>
    public string ChallengeError { get; private set; } = "";

    private async Task<ChallengeData?> GetChallenge(string period)
    {
        try
        {
            if (!_challengeCache.ContainsKey(period))
            {
                // Of two requests under way at once the first stays, so that every caller shares one record.
                _challengeCache.TryAdd(period, await FetchChallenge(period));
            }
        }
        catch (BackendException failure)
        {
            ChallengeError = failure.Message;
            LogFailure(failure);
        }

        return _challengeCache.GetValueOrDefault(period);
    }

    private async Task<ChallengeData> FetchChallenge(string period)
    {
        var challenge = await Fetch<ChallengeJson>("getChallengeId", period);
        if (string.IsNullOrEmpty(challenge.id))
        {
            throw BackendException.Unreadable();
        }

        var askedAt = Time.Now;
        var endsAt = askedAt.AddSeconds(await GetTimeLeft(period));
        return new ChallengeData { ID = challenge.id, ChallengeIndex = challenge.index, EndsAt = endsAt, ApiVersion = ApiVersion };
    }

    private async Task<int> GetTimeLeft(string period)
    {
        var body = await backend.Get(new BackendRequest(_token, "getChallengeTime", period));
        return int.TryParse(body, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : throw BackendException.Unreadable();
    }
}
