using System.Text.Json.Serialization;

namespace Quorvel.Game.Core;

/// <summary>The player's level and spare copies of one record.</summary>
public sealed class UpgradeData
{
    public int RecordID { get; set; }

    /// <summary>Counted from 0.</summary>
    public int Level { get; set; }

    public int OwnedCopies { get; set; }

    [JsonIgnore]
    public int VisibleLevel => Level + 1;

    public string VisibleLevelOrMaxed(int maxLevel) => Level == maxLevel ? "MAX" : VisibleLevel.ToString(CultureInfo.InvariantCulture);
}
