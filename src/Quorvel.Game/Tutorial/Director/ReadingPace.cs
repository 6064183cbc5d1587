namespace Quorvel.Game.Tutorial;

/// <summary>
/// Lets every instruction be read. Steps can follow one another within a frame, when one play of the player's answers several of them;
/// a text that would replace one that has only just come up then waits its turn, and each stays in view long enough to be read.
/// </summary>
public sealed class ReadingPace
{
    /// <summary>Time to type a text out and to read it.</summary>
    public const float ReadingSeconds = 3.5f;

    // Shorter than anyone takes to read a text and act on it.
    private const float BurstSeconds = 0.3f;

    private readonly Queue<(Action Action, bool IsText)> _waiting = [];
    private float _shownFor = float.PositiveInfinity;

    /// <summary>Puts up a text now, or after the ones before it have been read.</summary>
    public void Show(Action show) => Run(show, isText: true);

    /// <summary>Takes the text down now, or once it has been read.</summary>
    public void Hide(Action hide) => Run(hide, isText: false);

    /// <summary>The player has taken the text down, having read it.</summary>
    public void Dismiss() => _shownFor = float.PositiveInfinity;

    /// <summary>Forgets the texts that wait: a new chapter has no use for them.</summary>
    public void Clear() => _waiting.Clear();

    /// <summary>Counts the time for which the text has been in view, and brings on the next when it has been read.</summary>
    public void Advance(float seconds, bool isInView)
    {
        _shownFor += isInView ? seconds : 0;
        while (_waiting.Count > 0 && _shownFor >= ReadingSeconds)
        {
            Put(_waiting.Dequeue());
        }
    }

    private void Run(Action action, bool isText)
    {
        if (_waiting.Count > 0 || _shownFor < BurstSeconds)
        {
            _waiting.Enqueue((action, isText));
        }
        else
        {
            Put((action, isText));
        }
    }

    private void Put((Action Action, bool IsText) next)
    {
        _shownFor = next.IsText ? 0 : float.PositiveInfinity;
        next.Action();
    }
}
