namespace Quorvel.Game.Menus;

/// <summary>Counts a club's flyers that the smileys reach and that have not been opened yet.</summary>
public sealed class NotificationScriptClub(int clubId) : NotificationScript
{
    public override void CheckNotification()
    {
        var catalogue = GigSetupHandler.Instance;
        var isOpen = Save.PlayerData.Fame >= catalogue.GetFameRequirementsForClubById(clubId);
        var smileys = Save.GetOwnedStarsForClubId(clubId);
        var waiting = catalogue.GetGigsByClubId(clubId).Count(gig => gig.StarsToUnlock <= smileys && !Save.QueryTappedOpen(gig.LevelId));
        ShowCountIfAny(isOpen ? waiting : 0);
    }
}
