namespace Quorvel.Game.Core;

// What a record does at its level.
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

    public static float ExactReach(this UpgradeableRecord owned) =>
        RecordValues.Instance.GetRecordStats(owned.Record).Reach + (owned.UpgradeMultipliers.ReachMultiplier * owned.UpgradeData.Level);

    public static float ExactImpact(this UpgradeableRecord owned) =>
        RecordValues.Instance.GetRecordStats(owned.Record).Impact + (owned.UpgradeMultipliers.ImpactMultiplier * owned.UpgradeData.Level);

    /// <summary>The record's reach at its level, rounded down as a slot shows it.</summary>
    public static int Reach(this UpgradeableRecord owned) => (int)MathF.Floor(owned.ExactReach());

    /// <summary>The record's impact at its level, rounded down as a slot shows it.</summary>
    public static int Impact(this UpgradeableRecord owned) => (int)MathF.Floor(owned.ExactImpact());

    public static int CalculatePowerLevel(IEnumerable<UpgradeableRecord> records) =>
        records.Sum(owned => (PowerPerReach * owned.Reach()) + owned.Impact());
}
