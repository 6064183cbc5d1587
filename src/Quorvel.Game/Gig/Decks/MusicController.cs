namespace Quorvel.Game.Gig;

/// <summary>Plays the two decks: their records part by part, the crossfader between them, and their drift apart.</summary>
public sealed partial class MusicController(DeckTuning tuning) : Singleton<MusicController>
{
    private const float TapeStopSeconds = 2;

    private readonly HashSet<AudioClip> _loadedClips = [];
    private Deck _left = null!;
    private Deck _right = null!;

    /// <summary>How long the sound takes from a player to the ear, as the player has calibrated it.</summary>
    public static double PlayerDelaySeconds => Save.SavedDelayInSeconds;

    public BeatDispatcher LeftBeatDispatcher => _left.Dispatcher;

    public BeatDispatcher RightBeatDispatcher => _right.Dispatcher;

    public BeatMap? CurrentLeftBeatMap => _left.BeatMap;

    public BeatMap? CurrentRightBeatMap => _right.BeatMap;

    public UpgradeableRecord? LeftVinylPlayerRecordData => _left.Record;

    public UpgradeableRecord? RightVinylPlayerRecordData => _right.Record;

    public bool PlayAgainLeft { get => _left.PlayAgain; set => _left.PlayAgain = value; }

    public bool PlayAgainRight { get => _right.PlayAgain; set => _right.PlayAgain = value; }

    public Deck GetDeck(LeftRight side) => side.Pick(_left, _right);

    public int GetNotDelayedPlayerSampleTime(LeftRight side) => GetDeck(side).SampleTime;

    public int GetDelayedPlayerSampleTime(LeftRight side) => GetDeck(side).DelayedSampleTime;

    public int GetDelayedLeftPlayerSampleTime() => _left.DelayedSampleTime;

    public int GetDelayedRightPlayerSampleTime() => _right.DelayedSampleTime;

    /// <summary>
    /// Decodes the intros of the records ahead of their use, since a record dropped on a deck starts with its intro at once. Its
    /// later parts are decoded when it is dropped, a whole part before they are due, into storage kept for both decks' later parts,
    /// which the parts of a record that has played out hand on to the next. A damaged part is logged and stays silent.
    /// </summary>
    public Task LoadRecordsAsync(IEnumerable<RecordDefinition> records)
    {
        var (intros, laterParts, mostLaterParts) = (new List<Task>(), new List<AudioClip>(), 0);
        foreach (var record in records)
        {
            _loadedClips.UnionWith(record.Song.Select(part => part.Clip));
            intros.AddRange(record.Song.Take(1).Select(intro => intro.Clip.LoadOrReportAsync()));
            laterParts.AddRange(record.Song.Skip(1).Select(part => part.Clip));
            mostLaterParts = Math.Max(mostLaterParts, record.Song.Count - 1);
        }

        // After the intros, which would otherwise take this storage. A deck holds one record's later parts at a time.
        if (laterParts.Count > 0)
        {
            AudioEngine.Current.ReserveDecoding(laterParts.Max(clip => clip.SampleCount), 2 * mostLaterParts);
        }

        return Task.WhenAll(intros);
    }

    public void FadeToLeft() => FadeTo(tuning.SoloGain, 0);

    public void FadeToRight() => FadeTo(0, tuning.SoloGain);

    public void FadeToMiddle() => FadeTo(tuning.SharedGain, tuning.SharedGain);

    public void PauseMusic()
    {
        _left.Source?.Pause();
        _right.Source?.Pause();
    }

    public void UnpauseMusic()
    {
        _left.Source?.Unpause();
        _right.Source?.Unpause();
    }

    public void EndGig() => TapeStop();

    /// <summary>Lets both decks wind down to a standstill.</summary>
    public void TapeStop()
    {
        foreach (var source in _left.PartPlayers.Concat(_right.PartPlayers).Select(player => player.Source))
        {
            Tween.Of(source, () => source.Pitch, pitch => source.Pitch = pitch, 0, TapeStopSeconds);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateMusicPlayers();
    }

    protected override void OnStart() => FadeToMiddle();

    protected override void OnDestroy()
    {
        foreach (var clip in _loadedClips)
        {
            clip.Release();
        }

        AudioEngine.Current.ReserveDecoding(0, 0);
    }

    private void CreateMusicPlayers()
    {
        _right = new Deck(Owner.AddChild(new SceneObject("RightMusicPlayers")), PlayerDelaySeconds);
        _left = new Deck(Owner.AddChild(new SceneObject("LeftMusicPlayers")), PlayerDelaySeconds);
    }

    private void FadeTo(float leftGain, float rightGain)
    {
        if (!GameController.Instance.GigEnded)
        {
            new AudioSnapshot((_left.MixerGroup, leftGain), (_right.MixerGroup, rightGain)).TransitionTo(tuning.CrossFaderTransitionTime);
        }
    }
}
