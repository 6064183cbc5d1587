namespace Quorvel.Playtest;

// From the map to a gig and back.
public static partial class Errands
{
    /// <summary>A steady player's timing.</summary>
    private const double ErrorMs = 35;

    public static void StartTimer(this GameDriver game, GigSetupDefinition gig)
    {
        game.Tap(PartOf(game.FindFlyer(gig), "Timer"));
        game.ReturnToMap();
    }

    /// <summary>Breaks the flyer's seal if it has one, picks the difficulty, packs for the crowd and plays.</summary>
    public static GigReport PlayGig(this GameDriver game, GigSetupDefinition gig, DifficultyLevel difficulty)
    {
        var flyer = game.FindFlyer(gig);
        if (GigAccess.LockOf(gig) == GigLock.Seal)
        {
            game.Tap(PartOf(flyer, "Seal"));
        }

        game.Tap(PartOf(flyer, $"{difficulty}"));
        game.Tap(PartOf(flyer, "Play"));
        return game.PackAndPlay(gig);
    }

    /// <summary>Claims the prize of an earlier challenge, and plays the current one if it is new and the bags are up to it.</summary>
    public static (ChallengeGigSetupDefinition Gig, GigReport Report)? VisitChallenge(this GameDriver game, ChallengeType type)
    {
        game.Tap("Challenges");
        game.Tap($"Terms/Challenge{type}");
        if (game.Reads("Terms/ChallengeOver"))
        {
            game.Tap("Terms/ChallengeClaim");
            game.LeaveRewards();
        }

        var gig = type.GigOf(type.Saved());
        if (type.Saved().Highscore > 0 || Collector.PowerFor(gig) < gig.PowerRequirementOn(gig.DifficultyLevel))
        {
            game.ReturnToMap();
            return null;
        }

        game.Tap("Terms/Play");
        return (gig, game.PackAndPlay(gig));
    }

    private static Element PartOf(Element flyer, string name) => flyer.FindAll<Element>().Single(part => part.Name == name);

    private static Element FindFlyer(this GameDriver game, GigSetupDefinition gig)
    {
        game.Tap($"Club{gig.ClubSetup.ClubId}");
        return game.Shown<Button>().Single(button => button.Name == $"Flyer{gig.GigId}");
    }

    private static GigReport PackAndPlay(this GameDriver game, GigSetupDefinition gig)
    {
        game.Pack(Collector.BagsFor(gig));
        game.Tap("Terms/StartGig");
        var bot = game.WaitForRecords();
        (bot.ErrorMs, bot.TapsWithPointer) = (ErrorMs, true);
        var report = bot.PlayToTheEnd();

        game.Until("the city", () => game.Stage.Scenes.ActiveIndex == (int)Scenes.City, () =>
            game.TryTap("DialogForward") || game.TryTap("Terms/OfferSkip") || game.TryTap("Terms/Continue") || game.TryTap("CloseVideo"));
        game.WaitForScene();
        game.ReturnToMap();
        return report;
    }
}
