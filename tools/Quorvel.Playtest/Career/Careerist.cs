/*
 * Plays the tutorial through Pupil, then takes turns until the last gig is completed or the diary
 * is full. Each turn runs the errands on the map first, then picks one thing to do: a gig, the
 * challenges, or a wait. Played gigs go into the diary, whose length also serves as the cap, and
 * waiting moves the game's clock.
 */
namespace Quorvel.Playtest;

/// <summary>
/// A sensible player, from a new save to the last gig. It pays no real money and watches no video, and it lets time pass only
/// when a flyer's timer or the store's empty shelves leave it nothing better to do.
/// </summary>
public sealed class Careerist(GameDriver game)
{
    /// <summary>
    /// Counts diary entries, so tutorial gigs and turns spent waiting don't use it up.
    /// </summary>
    private const int MostGigs = 150;

    private readonly Agenda _agenda = new();
    private readonly List<CareerEntry> _diary = [];
    /// <summary>
    /// Cut to the date, so days turn at midnight UTC: from a start at 23:00, two hours later is day
    /// 2.
    /// </summary>
    private readonly DateTime _firstDay = game.Clock.GetUtcNow().Date;
    private int _tutorialGigs;
    private int _challengesSeenOnDay;

    public IReadOnlyList<CareerEntry> Diary => _diary;

    public int GigsPlayed => _tutorialGigs + _diary.Count;

    /// <summary>The calendar day, from 1.</summary>
    public int Day => (game.Clock.GetUtcNow().Date - _firstDay).Days + 1;

    public static bool IsDone => Save.GigCompleted(GigSetupHandler.Instance.Gigs[^1]);

    public void PlayToTheEnd()
    {
        new Pupil(game).PlayToTheEnd();
        _tutorialGigs = Save.GigDatas.Count;
        game.WaitForScene(Scenes.City);
        game.ReturnToMap();
        while (!IsDone && _diary.Count < MostGigs)
        {
            // The argument is evaluated first, so purchases and upgrades already count when the
            // gig is chosen.
            PlayNext(hasSomethingToSaveFor: RunErrands());
        }
    }

    private bool RunErrands()
    {
        game.ClaimQuests();
        game.CollectPackage();
        game.OpenCloud();
        var hasSomethingToSaveFor = game.Shop();
        game.UpgradeRecords();
        if (Agenda.InReach.FirstOrDefault(gig => GigAccess.LockOf(gig) == GigLock.Timer && !Save.QueryTimerStarted(gig)) is { } timed)
        {
            game.StartTimer(timed);
        }

        return hasSomethingToSaveFor;
    }

    private void PlayNext(bool hasSomethingToSaveFor)
    {
        if ((Agenda.NewGig() ?? _agenda.GigToImprove()) is { } gig)
        {
            Play(gig);
        }
        else if (_challengesSeenOnDay < Day && Save.PlayerData.Fame >= MapTuning.Load().FameForChallenges)
        {
            VisitChallenges();
        }
        else if (Agenda.InReach.FirstOrDefault(gig => GigAccess.LockOf(gig) == GigLock.Timer) is { } timed)
        {
            // Only the rest of the timer is skipped: 8 hours to unlock less a saved span of 3
            // advances the clock by 5.
            ComeBackAfter(TimeSpan.FromHours(timed.HoursToUnlock) - Save.GetTimerTimeSpan(timed));
        }
        else
        {
            Play(Agenda.BestPaid());
            // With a record to save for, the next turn can earn more on the same day.
            if (!hasSomethingToSaveFor)
            {
                ComeBackAfter(TimeSpan.FromDays(1));
            }
        }
    }

    private void Play(GigSetupDefinition gig)
    {
        var difficulty = Agenda.DifficultyFor(gig);
        // Noted before playing, so GigToImprove offers this gig again on this difficulty only once
        // the bags' power exceeds today's.
        _agenda.Note(gig, difficulty);
        Write(gig, difficulty, game.PlayGig(gig, difficulty));
    }

    private void VisitChallenges()
    {
        _challengesSeenOnDay = Day;
        foreach (var type in Enum.GetValues<ChallengeType>())
        {
            // The pattern fails on null, so a challenge that was not played leaves no entry.
            if (game.VisitChallenge(type) is var (gig, report))
            {
                Write(gig, gig.DifficultyLevel, report);
            }
        }
    }

    private void ComeBackAfter(TimeSpan absence)
    {
        game.Clock.Advance(absence);
        game.Restart();
        game.WaitForScene();
        game.ReturnToMap();
    }

    private void Write(GigSetupDefinition gig, DifficultyLevel difficulty, GigReport report)
    {
        var player = Save.PlayerData;
        _diary.Add(new CareerEntry(
            Day, gig.GigName, gig.LevelId, $"{difficulty}", Collector.PowerFor(gig), gig.PowerRequirementOn(difficulty),
            report.Score, report.Smileys, player.Fame, player.Cash, player.Gems));
    }
}
