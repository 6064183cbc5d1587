namespace Quorvel.Game.Metagame;

/// <summary>Remembers the fame from one look to the next.</summary>
public sealed class TempRestockFameChecker : Singleton<TempRestockFameChecker>
{
    private int _savedFame;
    private bool _initialized;

    /// <summary>Only the first call counts.</summary>
    public void Init(int fame)
    {
        if (!_initialized)
        {
            (_savedFame, _initialized) = (fame, true);
        }
    }

    /// <summary>Keeps the new fame, and returns the one kept before.</summary>
    public int GetSetFame(int fame)
    {
        (fame, _savedFame) = (_savedFame, fame);
        return fame;
    }
}
