namespace Quorvel.Game.Core;

/// <summary>Gives the saved state, which nearly every feature reads, one short name in all files.</summary>
public static class CurrentSave
{
    public static GameDataHandler Save => GameDataHandler.Instance;
}
