/*
 * Closes the gig and turns its score into smileys, fame and cash. EndGig stops play, builds the
 * result, and stores it through StoreChallenge or StoreGig, but only for a LevelId above 0. It
 * then shows the end menu and raises the events by which others learn of the result. The smiley
 * count also serves as the index into the fame and cash tables, so these need an entry for 0
 * smileys as well as for each number that can be earned.
 */
namespace Quorvel.Game.Gig;

// The end of the gig: smileys, pay, and who is told.
public sealed partial class GameController
{
    public bool GigEnded { get; private set; }

    /// <summary>The smileys that a score earns in the running gig. The fourth takes Normal, the fifth Hard.</summary>
    public static int GetStars(int score)
    {
        var most = GigInitials.Instance.DifficultyLevel.MostSmileys();
        // The first entry stands for no smileys and is skipped; counting stops at the first
        // requirement not met. With requirements of 0, 100, 250 and 400, a score of 300 passes 100
        // and 250 and earns 2.
        return Gig.StarRequirements.Skip(1).Take(most).TakeWhile(required => score >= required).Count();
    }

    public static int GetFame(int stars) => Gig.FameFromStars[stars];

    public static int GetCashFromStars(int stars) => Gig.CashFromStars[stars];

    /// <summary>A straight line up to 60 at a score of 1,500, and a logarithm from there.</summary>
    public static int GetCashFromScore(int score) => (int)Math.Round(score < 1500 ? score * 0.04 : (Math.Log(score) * 60.866) - 385.13);

    public void EndGig()
    {
        // Set before anything else, as CrossFaderTo ignores calls from here on and OnDestroy no
        // longer reports a premature exit.
        GigEnded = true;
        ScoreSystem.Instance.StopScoring();
        RecordBagHandler.Instance.CloseBags();
        DancerController.Instance.DancerGigEndAnimation();

        // Read after StopScoring and used for everything below, so that smileys, cash, save and
        // menu go by the same number.
        var score = ScoreSystem.Instance.RoundedScore;
        var result = new GigData
        {
            ClubId = Gig.ClubSetup.ClubId,
            GigId = Gig.GigId,
            LevelId = Gig.LevelId,
            Score = score,
            Stars = GetStars(score),
            ApiVersion = DatabaseHandler.Instance.ApiVersion,
        };
        AnnounceSmileys(result.Stars);

        var (fame, cashFromStars, cashFromScore) = (GetFame(result.Stars), GetCashFromStars(result.Stars), GetCashFromScore(score));
        var earlierSmileys = 0;
        if (result.LevelId > 0 && GigSetupHandler.Instance.ChallengeMode)
        {
            StoreChallenge(result, cashFromStars + cashFromScore, fame);
        }
        else if (result.LevelId > 0)
        {
            // Read before StoreGig, so the menu gets the count from before this result was saved.
            // For challenges, and for a LevelId of 0, it stays 0.
            earlierSmileys = Save.GetOwnedStarsForClubId(result.ClubId);
            StoreGig(result, cashFromStars + cashFromScore, fame);
        }

        HelperFingerScript.Instance.StopAnimations();
        GigEndedMenu.Show(result, cashFromScore, cashFromStars, fame, earlierSmileys);
        MusicController.Instance.EndGig();
        MixingModeController.Instance.GigEnd();
        EventManager.TriggerEvent(Events.CompleteAnyEvent);
        EventManager.TriggerEvent(Events.GigEnded);
        AnnounceClub(result);
        QuestManager.Instance.SaveActiveQuests();
    }

    /// <summary>
    /// Higher results also raise the events of the lower ones: 5 smileys raise three events, 4
    /// raise two, and fewer than 3 raise none.
    /// </summary>
    private static void AnnounceSmileys(int stars) => Announce(stars switch
    {
        5 => [Events.GigCompleteWith5Smileys, Events.GigCompleteWith4Smileys, Events.GigCompleteWith3Smileys],
        4 => [Events.GigCompleteWith4Smileys, Events.GigCompleteWith3Smileys],
        3 => [Events.GigCompleteWith3Smileys],
        _ => [],
    });

    /// <summary>
    /// The arm for gig 5 of club 4 has to stand before the general one for that club, which would
    /// otherwise take it; it repeats the general event for the same reason.
    /// </summary>
    private static void AnnounceClub(GigData result) => Announce((result.ClubId, result.GigId) switch
    {
        (1, 3) => [Events.PubThirdGigComplete],
        (2, _) => [Events.BlackoutGigComplete],
        (3, _) => [Events.WherehausGigComplete],
        (4, 5) => [Events.RooftopGigComplete, Events.RooftopFifthGigComplete],
        (4, _) => [Events.RooftopGigComplete],
        _ => [],
    });

    private static void Announce(Events[] events) => Array.ForEach(events, EventManager.TriggerEvent);

    private static void StoreChallenge(GigData result, int cash, int fame)
    {
        using var write = Save.AsOneWrite();
        var attempt = new ChallengeData { Highscore = result.Score, Stars = (byte)result.Stars };
        // The attempt is saved while the switch is evaluated, before the event is raised. What the
        // save hands back, not the attempt itself, is posted as the highscore below.
        var (best, played) = GigSetupHandler.Instance.CurrentChallengeType switch
        {
            ChallengeType.Daily => (Save.SetResultDailyChallenge(attempt), Events.ChallengePlayedDaily),
            ChallengeType.Weekly => (Save.SetResultWeeklyChallenge(attempt), Events.ChallengePlayedWeekly),
            var other => throw new ArgumentOutOfRangeException(nameof(ChallengeType), other, null),
        };
        EventManager.TriggerEvent(played);
        Save.AcquireCash(cash);
        Save.AcquireFame(fame);
        DatabaseHandler.Instance.PostHighscore(
            best.ID ?? "", $"{result.ClubId}", best.Stars, best.Highscore, best.ApiVersion, GigInitials.Instance.DifficultyLevel);
        AnalyticsHandler.Instance.ChallengeGigCompleted(result.GigId);
    }

    private static void StoreGig(GigData result, int cash, int fame)
    {
        using var write = Save.AsOneWrite();
        if (Save.PromoPackageDue <= Time.Now)
        {
            // Capped at the required number: with 9 of 10 earned, a gig with 3 smileys brings the
            // count to 10, not 12.
            Save.SetPromoSmileysEarned(Math.Min(Save.GetPromoSmileysEarned() + result.Stars, Save.PromoSmileysRequired));
        }

        // A highscore is posted only if SaveGig returns a record, whereas a challenge posts after
        // each attempt.
        if (Save.SaveGig(fame, cash, result) is { } best)
        {
            DatabaseHandler.Instance.PostHighscore(
                $"{best.GigId}", $"{best.ClubId}", best.Stars, best.Score, best.ApiVersion, GigInitials.Instance.DifficultyLevel);
        }

        AnalyticsHandler.Instance.GigEnd(result, cash, fame);
    }
}
