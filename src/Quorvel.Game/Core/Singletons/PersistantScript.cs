namespace Quorvel.Game.Core;

/// <summary>Marks an object that survives scene changes; a later copy of it destroys itself.</summary>
public sealed class PersistantScript : Singleton<PersistantScript>
{
    public PersistantScript() => IsPersistant = true;
}
