/*
 * Checks records, their three music parts, their stats and the upgrade table. CompleteRecord also
 * fills in what the JSON does not hold: the slug, from the entry's name, and the song, loaded from
 * the music folder of that name. Every part is measured against the first one loaded, so the order
 * of records and parts decides which is the reference.
 */
using static Quorvel.Game.Core.ContentRule;

namespace Quorvel.Game.Core;

// The rules of records, their music and their upgrades.
internal sealed partial class CatalogueLoader
{
    private const string RecordsFile = "catalogue/records.json";

    /// <summary>
    /// The order is that of the parts in Song, and it makes the first record's intro the reference.
    /// </summary>
    private static readonly string[] PartNames = ["intro", "main", "outro"];

    private BeatMap? _referencePart;
    private RecordDefinition[] _records = [];
    /// <summary>
    /// Set by Load once upgrades.json has been read; nothing may use it earlier.
    /// </summary>
    private UpgradeTable _upgrades = null!;

    private static void CheckRecordStats(RecordStatsTable table)
    {
        Each("recordStatValues", table.RecordStatValues, row =>
        {
            Each("recordStatses", row.RecordStatses, stats =>
                Require(stats is { Reach: > 0, Impact: > 0 }, "reach and impact must be above 0."));
            // Each rarity's row must list every record type, and the table every rarity.
            RequireEachOnce(row.RecordStatses.Select(stats => stats.RecordType), "recordStatses");
        });
        RequireEachOnce(table.RecordStatValues.Select(row => row.RecordRarity), "recordStatValues");
    }

    private static void CheckUpgrades(UpgradeTable table)
    {
        RequireEachOnce(table.UpgradeSetups.Keys, "upgradeSetups");
        RequireEachOnce(table.MaxLevels.Keys, "maxLevels");
        Require(table.MaxLevels.Values.Min() >= 1, "maxLevels must be 1 or more.");
        var levels = table.MaxLevels.Values.Max();
        // The rarity with the most levels decides: with maxima of 3 and 5, five entries are
        // needed. RequireEachOnce has already refused an empty table, on which Min and Max would
        // throw.
        Require(table.RequiredCopiesToUp.Length >= levels, $"requiredCopiesToUp needs an entry for each of the {levels} levels.");
        Each("requiredCopiesToUp", table.RequiredCopiesToUp, copies => Require(copies > 0, "a level must cost at least one copy."));
    }

    private static void RequireEachOnce<T>(IEnumerable<T> values, string key)
        where T : struct, Enum =>
        Require(
            values.Order().SequenceEqual(Enum.GetValues<T>()),
            $"{key} needs one entry each for {string.Join(", ", Enum.GetNames<T>())}.");

    private void CompleteRecord(string slug, RecordDefinition record)
    {
        record.Slug = slug;
        Require(record.RecordID >= 0, "recordID must be 0 or more.");
        RequireUnique($"recordID {record.RecordID}");
        Require(record.Artist.Length > 0 && record.SongName.Length > 0, "artist and songName are needed.");
        Require(
            record.RecordType.Type != RecordTypes.Crossover || record.CrossoverRecordAndDancerColor != record.RecordAndDancerColor,
            "a crossover record needs two different colours.");
        RequireArt(record.RecordSleeveSprite, record.RecordLabelMaterial);
        record.Song = [.. PartNames.Select(part => LoadPart($"music/{slug}/{part}.beats.json"))];
    }

    // Any part is mixed over any other, and the gig's beat grid is taken from the first.
    private BeatMap LoadPart(string file)
    {
        RequireFile(file);
        var part = BeatMap.Load(Path.Combine(root, file));
        // Null when the first track has another id or fewer than two events; later tracks are not
        // looked at.
        var beats = part.Tracks is [{ Id: TempoEventTrackId, StartSamples: { Count: >= 2 } starts }, ..] ? starts : null;
        Require(beats is not null, $"the first track of content/{file} must be \"{TempoEventTrackId}\", with two events or more.");

        // The first part becomes the reference and is then compared with itself. The others must
        // match it exactly, without tolerance.
        var reference = _referencePart ??= part;
        Require(
            (part.Clip.SampleCount, part.SampleRate, part.BeatTimeAt(part.SampleRate))
                == (reference.Clip.SampleCount, reference.SampleRate, reference.BeatTimeAt(reference.SampleRate)),
            $"content/{file} differs in length or tempo from the first record's intro.");
        return part;
    }

    // Reward sets and store tiers draw from every rarity.
    private void CheckEveryRarityHasRecords()
    {
        foreach (var rarity in Enum.GetValues<RecordRarity>())
        {
            if (!_records.Any(record => record.RecordRarity == rarity))
            {
                // Runs after the table has been read, outside a reader's check, so it has to name
                // the file itself instead of using Require.
                throw new ContentException(RecordsFile, null, $"no record is {rarity}.");
            }
        }
    }
}
