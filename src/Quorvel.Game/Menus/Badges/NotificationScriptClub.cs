namespace Quorvel.Game.Menus;

/// <summary>Counts a club's flyers that the smileys reach and that have not been opened yet.</summary>
public sealed class NotificationScriptClub(int clubId) : NotificationScript
{
    public override void CheckNotification()
    {
        var catalogue = GigSetupHandler.Instance;
        var isOpen = Save.PlayerData.Fame >= catalogue.GetFameRequirementsForClubById(clubId);
        var smileys = Save.GetOwnedStarsForClubId(clubId);
        ShowCountIfAny(catalogue.GetGigsByClubId(clubId).Count(gig => isOpen && gig.StarsToUnlock <= smileys && !Save.QueryTappedOpen(gig.LevelId)));
    }
}
