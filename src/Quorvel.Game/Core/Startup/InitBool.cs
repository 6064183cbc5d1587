namespace Quorvel.Game.Core;

/// <summary>Remembers across scenes that the start-up sequence has run.</summary>
public sealed class InitBool : Singleton<InitBool>
{
    public InitBool() => IsPersistant = true;

    public bool quorvelInitialized { get; set; }
}
