namespace Quorvel.Game.Core;

public static partial class SupportClass
{
    private const int PowerPerReach = 3;

    /// <summary>Whether the record appeals to dancers of this colour. A crossover record carries two.</summary>
    public static bool ContainsColor(this RecordDefinition record, RecordAndDancerColors colorContained) =>
        colorContained == record.RecordAndDancerColor
        || (record.RecordType.Type == RecordTypes.Crossover && colorContained == record.CrossoverRecordAndDancerColor);

    public static string RecordTypeDescription(RecordTypes recordType) => recordType switch
    {
        RecordTypes.Club => RecordValues.Instance.DescriptionClub,
        RecordTypes.Radio => RecordValues.Instance.DescriptionRadio,
        RecordTypes.Crossover => "",
        _ => throw new ArgumentOutOfRangeException(nameof(recordType)),
    };

    /// <summary>The record's reach at its level, rounded down as every screen shows it.</summary>
    public static int Reach(this UpgradeableRecord owned) =>
        AtLevel(RecordValues.Instance.GetRecordStats(owned.Record).Reach, owned.UpgradeMultipliers.ReachMultiplier, owned);

    /// <summary>The record's impact at its level, rounded down as every screen shows it.</summary>
    public static int Impact(this UpgradeableRecord owned) =>
        AtLevel(RecordValues.Instance.GetRecordStats(owned.Record).Impact, owned.UpgradeMultipliers.ImpactMultiplier, owned);

    public static int CalculatePowerLevel(IEnumerable<UpgradeableRecord> records) =>
        records.Sum(owned => (PowerPerReach * owned.Reach()) + owned.Impact());

    private static int AtLevel(float baseValue, float perLevel, UpgradeableRecord owned) =>
        (int)MathF.Floor(baseValue + (perLevel * owned.UpgradeData.Level));
}
