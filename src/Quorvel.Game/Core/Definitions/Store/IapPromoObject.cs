using System.Text.Json.Serialization;

namespace Quorvel.Game.Core;

/// <summary>A promotional pack, offered on the map for a limited time.</summary>
public sealed class IapPromoObject
{
    public required StoreItemIapDefinition storeItem { get; init; }

    public string buttonSprite { get; init; } = "";

    /// <summary>The time left, written while the pack is on offer.</summary>
    [JsonIgnore]
    public string timeString { get; set; } = "";

    /// <summary>The pack's place in the rotation.</summary>
    [JsonIgnore]
    public int index { get; set; }
}
