namespace Quorvel.Playtest;

/// <summary>A player's choice of the next gig and its difficulty.</summary>
public sealed class Agenda
{
    // The power with which each gig has been tried on each difficulty. It takes stronger bags to try again.
    private readonly Dictionary<(GigSetupDefinition, DifficultyLevel), int> _triedWith = [];

    /// <summary>The gigs of the clubs whose clouds have gone, the latest first.</summary>
    public static IEnumerable<GigSetupDefinition> InReach =>
        GigSetupHandler.Instance.Gigs.Where(gig => gig.ClubSetup.ClubId <= Save.GetUnlockedStep() + 1).Reverse();

    private static IEnumerable<GigSetupDefinition> Open => InReach.Where(gig => GigAccess.LockOf(gig) is GigLock.None or GigLock.Seal);

    /// <summary>The earliest gig that has not been played, however weak the bags.</summary>
    public static GigSetupDefinition? NewGig() => Open.LastOrDefault(gig => !Save.GigCompleted(gig));

    /// <summary>The gig that pays the most on a difficulty that the bags are up to.</summary>
    public static GigSetupDefinition BestPaid() =>
        Open.MaxBy(gig => gig.CashFromStars[Math.Min(Save.GetSavedStarsForGig(gig), DifficultyFor(gig).MostSmileys())])!;

    /// <summary>The hardest difficulty whose stated power the bags have, or else the easiest.</summary>
    public static DifficultyLevel DifficultyFor(GigSetupDefinition gig) => new[] { DifficultyLevel.Hard, DifficultyLevel.Normal }
        .FirstOrDefault(difficulty => Collector.PowerFor(gig) >= gig.PowerRequirementOn(difficulty), DifficultyLevel.Easy);

    /// <summary>The latest gig that has another smiley to give to the bags as they are now.</summary>
    public GigSetupDefinition? GigToImprove() => Open.FirstOrDefault(gig =>
        Save.GetSavedStarsForGig(gig) < DifficultyFor(gig).MostSmileys()
        && _triedWith.GetValueOrDefault((gig, DifficultyFor(gig))) < Collector.PowerFor(gig));

    public void Note(GigSetupDefinition gig, DifficultyLevel difficulty) => _triedWith[(gig, difficulty)] = Collector.PowerFor(gig);
}
