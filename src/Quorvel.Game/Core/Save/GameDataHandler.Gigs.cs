namespace Quorvel.Game.Core;

// The results of gigs, and what they open.
public sealed partial class GameDataHandler
{
    private const int SmileysOfAGigsWorth = 3;

    public IReadOnlyList<GigData> GigDatas => _state.GigDatas;

    private static int CurrentApiVersion => DatabaseHandler.Instance.ApiVersion;

    /// <summary>Pays for a gig and merges its result, if any, into the best one so far, which it returns.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(gigData))]
    public GigData? SaveGig(int fame, int cash, GigData? gigData)
    {
        using var write = AsOneWrite();
        AcquireFame(fame);
        AcquireCash(cash);
        if (gigData is null)
        {
            return null;
        }

        var best = _state.GigDatas.Find(stored => stored.ClubId == gigData.ClubId && stored.GigId == gigData.GigId);
        if (best is null)
        {
            _state.GigDatas.Add(best = gigData);
        }
        else
        {
            // Scores of different versions cannot be compared, so the first under the current one stands.
            best.Score = best.ApiVersion == CurrentApiVersion ? Math.Max(best.Score, gigData.Score) : gigData.Score;
            best.ApiVersion = CurrentApiVersion;
            best.Stars = Math.Max(best.Stars, gigData.Stars);
        }

        SaveGigsData();
        RefreshBoundTexts();
        return best;
    }

    public bool GigCompleted(GigSetupDefinition gigSetup) => FindResult(gigSetup) is not null;

    /// <summary>The gig's best result, or an empty one that is not stored.</summary>
    public GigData GetSavedGigData(GigSetupDefinition gigSetup) => FindResult(gigSetup) ?? new GigData { ApiVersion = CurrentApiVersion };

    public int GetSavedStarsForGig(GigSetupDefinition gigSetup) => FindResult(gigSetup)?.Stars ?? 0;

    public int GetOwnedStarsForClubId(int clubId) => _state.GigDatas.Sum(gig => gig.ClubId == clubId ? gig.Stars : 0);

    public int GetAllOwnedStars() => _state.GigDatas.Sum(gig => gig.Stars);

    public int GetMaxStarsForClubId(int clubId) => GigsOf(clubId).Sum(gig => gig.StarRequirements.Length - 1);

    /// <summary>The fewest smileys that a flyer not yet opened asks for; 0 when all are open.</summary>
    public int GetNeededStarsForNextEventInClub(int clubId) =>
        GigsOf(clubId).Where(gig => !QueryTappedOpen(gig.LevelId)).Select(gig => gig.StarsToUnlock).DefaultIfEmpty().Min();

    public int GetHighestUnlockedGigIdForClub(int clubId) => HighestUnlockedGigOf(clubId)?.GigId ?? 0;

    /// <summary>0 before the first result.</summary>
    public int GetHighestPlayedLevelId() => _state.GigDatas.Select(gig => gig.LevelId).DefaultIfEmpty().Max();

    /// <summary>The last gig that the smileys reach in the last club that the fame reaches; a blank gig when there is none.</summary>
    public GigSetupDefinition GetHighestUnlockedGig()
    {
        var clubId = GigSetupHandler.Instance.FameToUnlockClubs.TakeWhile(fame => fame <= PlayerData.Fame).Count();
        return HighestUnlockedGigOf(clubId) ?? new GigSetupDefinition();
    }

    /// <summary>A gig's worth of cash: the unit that lets rewards and offers grow with the player.</summary>
    public int GetHighestUnlockedGigReward()
    {
        var gig = GetHighestUnlockedGig();
        return gig.CashFromStars[Math.Clamp(GetSavedStarsForGig(gig), SmileysOfAGigsWorth, gig.CashFromStars.Length - 1)];
    }

    private static List<GigSetupDefinition> GigsOf(int clubId) => GigSetupHandler.Instance.GetGigsByClubId(clubId);

    private GigData? FindResult(GigSetupDefinition gigSetup) => _state.GigDatas.Find(gig => gig.LevelId == gigSetup.LevelId);

    private GigSetupDefinition? HighestUnlockedGigOf(int clubId)
    {
        var stars = GetOwnedStarsForClubId(clubId);
        return GigsOf(clubId).TakeWhile(gig => gig.StarsToUnlock <= stars).LastOrDefault();
    }
}
