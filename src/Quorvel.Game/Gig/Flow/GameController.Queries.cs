/*
 * Answers questions about the decks from the lead, the song states and the crossfader, without
 * changing any of them. Most go through GetMainPlayerSide, which is null until a deck leads, so
 * each answer that depends on it brings its own fallback for that time.
 */
namespace Quorvel.Game.Gig;

// What the rest of the club asks about the music.
public sealed partial class GameController
{
    private Deck? MainDeck => GetMainPlayerSide() is { } side ? MusicController.Instance.GetDeck(side) : null;

    public static int RightClipBeatCount() => MusicController.Instance.GetDeck(LeftRight.Right).BeatNumber;

    public static int LeftClipBeatCount() => MusicController.Instance.GetDeck(LeftRight.Left).BeatNumber;

    /// <summary>
    /// Only Left is tested, so the right deck's count is also the answer while no deck leads.
    /// </summary>
    public int GetBeatCountFromActivePlayer() => MainPlayer == MainPlayer.Left ? LeftClipBeatCount() : RightClipBeatCount();

    public LeftRight? GetMainPlayerSide() => MainPlayer switch
    {
        MainPlayer.Right => LeftRight.Right,
        MainPlayer.Left => LeftRight.Left,
        _ => null,
    };

    /// <summary>A deck without a record; of two, the right one.</summary>
    public LeftRight? GetEmptyPlayerSide() =>
        RightPlayerSongState == SongState.Empty ? LeftRight.Right : LeftPlayerSongState == SongState.Empty ? LeftRight.Left : null;

    public SongState GetSongState(LeftRight side) => side.Pick(LeftPlayerSongState, RightPlayerSongState);

    public SongState GetMainPlayerSongState() => GetMainPlayerSide() is { } side ? GetSongState(side) : SongState.Empty;

    public BeatDispatcher? GetMainPlayerBeatDispatcher() => MainDeck?.Dispatcher;

    public int GetDelayedMainPlayerSampleTime() => MainDeck?.DelayedSampleTime ?? 0;

    /// <summary>
    /// Gives -1 while no deck leads, where the delayed time above gives 0; callers can tell only
    /// this one from the start of a part.
    /// </summary>
    public int GetNotDelayedMainPlayerSampleTime() => MainDeck?.SampleTime ?? -1;

    /// <summary>Whether dancers of this colour hear their kind of music.</summary>
    public bool CompareToAudibleRecordColor(RecordAndDancerColors colour)
    {
        if (!PlayersSynced)
        {
            return GetMainPlayerSide() is { } main && Plays(main, colour);
        }

        // A fader at Left leaves only the left record to match and one at Right only the right; in
        // the Middle, either will do.
        return (CrossFaderState != CrossFaderState.Left && Plays(LeftRight.Right, colour))
            || (CrossFaderState != CrossFaderState.Right && Plays(LeftRight.Left, colour));
    }

    /// <summary>
    /// A deck without a record plays no colour, so it matches nobody.
    /// </summary>
    private static bool Plays(LeftRight side, RecordAndDancerColors colour) =>
        MusicController.Instance.GetDeck(side).Record?.Record.ContainsColor(colour) ?? false;
}
