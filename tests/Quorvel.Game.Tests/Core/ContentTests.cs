/*
 * Breaks one thing at a time in a private copy of the shipped content and checks the message of
 * the resulting ContentException. Catalogue faults go through Catalogue.Load by way of Fault,
 * while tuning faults need QuorvelGame.Boot with a local service host. The constructor builds the
 * copy for each test and Dispose removes it, so the shipped files stay as they are.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.LocalServices;
using Quorvel.LocalServices.Settings;

namespace Quorvel.Game.Tests.Core;

public sealed class ContentTests : IDisposable
{
    private static readonly string Shipped = new StageOptions().ContentFolder;

    private readonly string _root = Directory.CreateTempSubdirectory("quorvel-content-").FullName;

    public ContentTests()
    {
        // These two folders are copied because the tests overwrite files in them.
        foreach (var folder in new[] { "catalogue", "tuning" })
        {
            Directory.CreateDirectory(Path.Combine(_root, folder));
            foreach (var file in Directory.GetFiles(Path.Combine(Shipped, folder)))
            {
                File.Copy(file, Path.Combine(_root, folder, Path.GetFileName(file)));
            }
        }

        // These are only read, so links spare the copying. Nothing may be written through them, as
        // that would change the shipped files.
        foreach (var folder in new[] { "art", "music", "text" })
        {
            Directory.CreateSymbolicLink(Path.Combine(_root, folder), Path.Combine(Shipped, folder));
        }
    }

    /// <summary>
    /// The recursive delete removes the symbolic links themselves and does not follow them to the
    /// shipped folders.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Theory]
    [InlineData("records", "porchlight/recordID", "1", "records.json, porchlight: an earlier entry has the same recordID 1.")]
    [InlineData("records", "porchlight/recordType", "\"Polka\"", "recordType: catalogue/record-types.json has no entry \"Polka\".")]
    [InlineData("records", "porchlight/recordRarity", "\"Mythic\"", "value could not be converted to RecordRarity.")]
    [InlineData("records", "porchlight/artsit", "\"x\"", "porchlight.artsit: The JSON property 'artsit' could not be mapped")]
    [InlineData("icons", "levelIcon", "\"icons/nothing\"", "icons.json: content/art/icons/nothing.svg is missing.")]
    [InlineData("upgrades", "requiredCopiesToUp", "[2]", "upgrades.json: requiredCopiesToUp needs an entry for each of the")]
    [InlineData("tutorial", "tutorialGigSetup/starRequirements", "[0,5,4,6,7,8]", "tutorialGigSetup: starRequirements must rise.")]
    [InlineData("store", "records/1/price", "0", "store.json, records[1]: it needs a price above 0, in Cash or Gems.")]
    [InlineData("store", "tiers", "[{}]", "store.json: tiers needs one that stocks Rare records.")]
    [InlineData("challenges", "dailyChallenges", "[null]", "challenges.json, dailyChallenges[0]: the entry is empty.")]
    [InlineData("quest-board", "availableQuests", "[]", "quest-board.json: availableQuests needs more quests than the 3 slots.")]
    [InlineData("career", "startingRecords/0/level", "99", "career.json, startingRecords[0]: the record has no such level.")]
    public void AFaultNamesItsFileItsEntryAndWhatIsWrong(string file, string path, string value, string message)
    {
        var steps = path.Split('/');
        // The content files may hold comments, which the parser rejects unless told to skip them.
        var json = JsonNode.Parse(File.ReadAllText(PathOf(file)), null, new() { CommentHandling = JsonCommentHandling.Skip })!;
        // Walks to the parent of the last step, taking a number as an array index:
        // "records/1/price" leads to the second entry of records, where price is then set. A path
        // of one step stays at the root.
        var parent = steps[..^1].Aggregate(json, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);
        // Assigning to a name that does not exist adds it, which is how the misspelt "artsit" gets
        // into the file.
        parent[steps[^1]] = JsonNode.Parse(value);
        File.WriteAllText(PathOf(file), json.ToJsonString());

        Assert.Contains(message, Fault());
    }

    [Fact]
    public void SoDoesAFileThatIsBrokenOrMissing()
    {
        File.WriteAllText(PathOf("clubs"), "{\n  // A comment is fine.\n  \"pub\" {\n}");
        Assert.StartsWith("content/catalogue/clubs.json, line 3: ", Fault());

        File.Delete(PathOf("clubs"));
        Assert.Equal("content/catalogue/clubs.json: the file is missing or cannot be read.", Fault());
    }

    [Theory]
    [InlineData("map")]
    [InlineData("mixing")]
    [InlineData("spots")]
    public void AFaultInTheTuningOfALaterSceneEndsTheStart(string file)
    {
        File.WriteAllText(Path.Combine(_root, "tuning", file + ".json"), "{");
        // The host lives until the end of the test and is thus disposed before Dispose deletes the
        // folder it was given.
        using var online = new LocalServiceHost(_root, SettingsFiles.Load(Shipped, _root), TimeProvider.System);
        var options = new StageOptions { ContentFolder = _root, DataFolder = _root };

        // Boot itself must throw, although the file serves a later scene, so a fault shows at the
        // start and not in the middle of play.
        Assert.Contains($"tuning/{file}.json", Assert.Throws<ContentException>(() => QuorvelGame.Boot(options, online.Services)).Message);
    }

    [Fact]
    public void ADifficultysOwnZonesKeepTheRulesOfTheLanes()
    {
        var file = Path.Combine(_root, "tuning", "mixing.json");
        var json = JsonNode.Parse(File.ReadAllText(file), null, new() { CommentHandling = JsonCommentHandling.Skip })!;
        // Only one value of the hard zones changes, and the expected message shows that it is
        // checked for order together with the others of that difficulty.
        json["hard"]!["zones"]!["good"] = 0.1;
        File.WriteAllText(file, json.ToJsonString());
        using var online = new LocalServiceHost(_root, SettingsFiles.Load(Shipped, _root), TimeProvider.System);
        var options = new StageOptions { ContentFolder = _root, DataFolder = _root };

        var fault = Assert.Throws<ContentException>(() => QuorvelGame.Boot(options, online.Services)).Message;
        Assert.Contains("tuning/mixing.json, hard.zones: perfect, great, good and bufferGate must rise", fault);
    }

    /// <summary>
    /// Covers the catalogue folder only; tests of the tuning build their own paths.
    /// </summary>
    private string PathOf(string file) => Path.Combine(_root, "catalogue", file + ".json");

    private string Fault() => Assert.Throws<ContentException>(() => Catalogue.Load(_root)).Message;
}
