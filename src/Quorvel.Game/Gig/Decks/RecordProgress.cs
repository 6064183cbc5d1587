namespace Quorvel.Game.Gig;

/// <summary>How far a deck has come through its record, and the rule for what it plays next.</summary>
internal sealed class RecordProgress
{
    private bool _syncedOnIntro;

    /// <summary>The part to play; <see cref="SongState.Empty"/> once the record has played out.</summary>
    public SongState Part { get; private set; } = SongState.Intro;

    public int IntroLoops { get; private set; }

    public int OutroLoops { get; private set; }

    public void FinishPart(Deck deck, bool isMain, bool isSynced)
    {
        switch (Part)
        {
            case SongState.Intro:
                // After the beat-match the intro plays once more, under the other record's outro.
                IntroLoops++;
                Part = _syncedOnIntro || isMain ? SongState.Main : SongState.Intro;
                _syncedOnIntro = isSynced;
                break;
            case SongState.Main when isSynced:
                Part = SongState.Outro;
                break;
            case SongState.Outro:
                OutroLoops++;
                Part = deck.PlayAgain ? SongState.Outro : SongState.Empty;
                deck.PlayAgain = false;
                break;
        }
    }
}
