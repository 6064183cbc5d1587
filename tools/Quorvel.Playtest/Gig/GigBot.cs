using System.Runtime.CompilerServices;

namespace Quorvel.Playtest;

/// <summary>
/// Plays the gig that is on screen as a person would: it reads the crowd, drags records onto the decks and taps what it hears.
/// </summary>
public sealed partial class GigBot
{
    private readonly GameDriver _game;
    private readonly Dictionary<HittingPerformance, int> _hits = [];
    private readonly CrowdSense _crowd = new();
    private double _readySince = double.PositiveInfinity;
    private double _startedAt;
    private double _endedAt;

    /// <summary>Make one for each gig, once its club has loaded.</summary>
    public GigBot(GameDriver game)
    {
        _game = game;
        _hands = new Random(game.Options.Seed);
        MixingModeController.Instance.MarkerJudged += Count;
    }

    /// <summary>How long it looks at the crowd before it reaches for a record.</summary>
    public double ThinkingSeconds { get; set; } = 0.8;

    /// <summary>How many records it puts on at most: 1 leaves the first running, and 0 only taps.</summary>
    public int RecordLimit { get; set; } = int.MaxValue;

    public int RecordsPlayed { get; private set; }

    public int Mixes { get; private set; }

    public int Missed { get; private set; }

    public int Hits => _hits.Values.Sum();

    public int PerfectHits => _hits.GetValueOrDefault(HittingPerformance.Perfect);

    private static GameController Gig => GameController.Instance;

    /// <summary>Plays one frame, or the few that it takes to drag a record.</summary>
    public void Step()
    {
        if (NextRecord() is { } record)
        {
            PutOn(record, Gig.GetEmptyPlayerSide()!.Value);
            return;
        }

        var (wasMixing, wasOver) = (Gig.MixingMode, Gig.GigEnded);
        TapWhatIsDue();
        _game.Step();
        Mixes += wasMixing && !Gig.MixingMode && !Gig.GigEnded ? 1 : 0;
        _endedAt = wasOver ? _endedAt : _game.Seconds;
    }

    /// <summary>Plays on until something is so, and fails if it is not within the time.</summary>
    public void PlayUntil(Func<bool> condition, double withinSeconds = 200, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = _game.Seconds + withinSeconds; !condition(); Step())
        {
            if (_game.Seconds > end)
            {
                throw new PlaytestFailure($"Played {withinSeconds} s in vain for {what}");
            }
        }
    }

    public GigReport PlayToTheEnd()
    {
        PlayUntil(() => Gig.GigEnded, Gig.TimeLeft.TotalSeconds + 30);
        var score = ScoreSystem.Instance.RoundedScore;
        return new GigReport(
            score,
            GameController.GetStars(score),
            Mixes,
            Hits,
            _hits.GetValueOrDefault(HittingPerformance.Perfect),
            _hits.GetValueOrDefault(HittingPerformance.Great),
            _hits.GetValueOrDefault(HittingPerformance.Good),
            Missed,
            Math.Round(_endedAt - _startedAt, 2));
    }

    /// <summary>Drags a record out of its sleeve and lets it go over a turntable.</summary>
    public void PutOn(RecordController record, LeftRight side)
    {
        var isFirst = Gig.MainPlayer == MainPlayer.Idle;
        var turntable = TableHandler.Instance.Turntable(side);
        _game.Drag(Camera.OnScreen(record.GripPosition), Camera.OnScreen(turntable.FingerPointPoint.Position));
        if (record.OnCooldown)
        {
            RecordsPlayed++;
            _crowd.Remember(record);
        }

        _startedAt = isFirst ? _game.Seconds : _startedAt;
        _readySince = double.PositiveInfinity;
    }

    private RecordController? NextRecord()
    {
        if (RecordsPlayed >= RecordLimit || Gig.GigEnded || Gig.GetEmptyPlayerSide() is null || !RecordBagHandler.Instance.BagsEnabled)
        {
            _readySince = double.PositiveInfinity;
            return null;
        }

        // It takes no record that it could not put on before the end, so that the end never falls within a drag.
        _readySince = Math.Min(_readySince, _game.Seconds);
        return _game.Seconds - _readySince >= ThinkingSeconds && Gig.TimeLeft.TotalSeconds > 1 ? _crowd.BestRecord() : null;
    }

    private void Count(HittingPerformance? rating)
    {
        if (rating is { } hit)
        {
            _hits[hit] = _hits.GetValueOrDefault(hit) + 1;
        }
        else
        {
            Missed++;
        }
    }
}
