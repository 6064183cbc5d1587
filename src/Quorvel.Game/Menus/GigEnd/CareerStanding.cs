namespace Quorvel.Game.Menus;

/// <summary>Where the player's career stands after a gig. The next club counts from 0, and may lie past the last.</summary>
internal sealed record CareerStanding(
    int NextClub, int Fame, int FameRequired, int ClubSmileys, int NeededSmileys, DifficultyLevel Difficulty)
{
    public static readonly CareerStanding Sample = new(0, 5682, 6563, 11, 0, DifficultyLevel.Normal);

    public float FameShare => FameRequired > 0 ? Math.Clamp((float)Fame / FameRequired, 0, 1) : 1;

    public static CareerStanding After(GigSetupDefinition gig)
    {
        var nextClub = Save.GetUnlockedStep() + 1;
        return new CareerStanding(
            nextClub,
            Save.PlayerData.Fame,
            GigSetupHandler.Instance.GetFameRequirementsForClubById(nextClub + 1),
            Save.GetOwnedStarsForClubId(gig.ClubSetup.ClubId),
            SmileysForNextGig(gig.ClubSetup.ClubId),
            GigInitials.Instance.DifficultyLevel);
    }

    // A sealed gig that takes no smileys also gives 0, which would announce a whole club as unlocked after its first gig.
    private static int SmileysForNextGig(int clubId) =>
        Save.GetNeededStarsForNextEventInClub(clubId) is > 0 and var needed
            ? needed
            : GigSetupHandler.Instance.GetGigsByClubId(clubId)
                .Where(gig => gig.StarsToUnlock > 0 && !Save.QueryTappedOpen(gig.LevelId))
                .Select(gig => gig.StarsToUnlock).DefaultIfEmpty().Min();
}
