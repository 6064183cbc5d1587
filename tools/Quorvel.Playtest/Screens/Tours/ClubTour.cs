namespace Quorvel.Playtest;

/// <summary>Every club's flyers, each kind of lock, and a promoter.</summary>
public sealed class ClubTour : Tour
{
    public override void Prepare(GameDataHandler save)
    {
        save.AcquireFame(GigSetupHandler.Instance.FameToUnlockClubs[^1]);
        save.UnlockStep(3);

        // Enough smileys in the warehouse for its last gig, which has a timer.
        foreach (var gig in GigSetupHandler.Instance.GetGigsByClubId((int)Clubs.Wherehaus).Take(3))
        {
            save.SetResult(gig, smileys: 5);
        }
    }

    public override void Walk(GameDriver game, Album album)
    {
        game.Press("Club1");
        album.Take(game, "club-inn");
        game.Press("Promoter");
        album.Take(game, "club-promoter");
        game.Back();
        game.Back();

        game.Press("Club2");
        album.Take(game, "club-blackout");
        game.Back();

        game.Press("Club3");
        album.Take(game, "club-wherehaus");
        game.Press("Timer");
        game.Press("Seal");
        album.Take(game, "club-unlocked", settleSeconds: 1.9);
        game.Back();

        game.Press("Club4");
        album.Take(game, "club-rooftop");
    }
}
