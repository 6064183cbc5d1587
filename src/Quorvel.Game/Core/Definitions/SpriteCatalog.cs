/*
 * Keeps shared icon names in one place, reached through MasterCatalog.SpriteCatalog; each is
 * required, so C# code that creates the catalogue without one of them does not compile.
 */
namespace Quorvel.Game.Core;

/// <summary>The names of the icons that several screens share.</summary>
public sealed class SpriteCatalog
{
    public required string LevelIcon { get; init; }

    public required string ImpactIcon { get; init; }

    public required string ReachIcon { get; init; }

    public required string RewardSetIconPromo { get; init; }

    public required string RewardSetIconCommon { get; init; }

    public required string RewardSetIconRare { get; init; }

    public required string RewardSetIconEpic { get; init; }

    public required string RewardSetIconLegendary { get; init; }
}
