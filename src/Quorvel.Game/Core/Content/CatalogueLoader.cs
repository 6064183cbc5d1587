/*
 * Loads the whole catalogue in one pass. Each ReadTable call checks its entries and then teaches
 * the reader to resolve their names, so a file must come after the tables it names. Checks that
 * span files use the records, upgrades and gigs kept in fields. Failed rules surface from the
 * reader as a ContentException with file and entry. An instance can load only once, because the
 * taken ids and the known tables stay with it.
 */
using System.Text.Json;
using static Quorvel.Game.Core.ContentRule;

namespace Quorvel.Game.Core;

/// <summary>Reads the catalogue's files, each after those that it refers to, and holds them to the rules that the game relies on.</summary>
internal sealed partial class CatalogueLoader(string root)
{
    private readonly ContentReader _reader = new(root);
    /// <summary>
    /// Shared by all tables; the ids include their kind, so "recordID 7" and "quest id 7" do not
    /// clash.
    /// </summary>
    private readonly HashSet<string> _takenIds = [];

    public Catalogue Load()
    {
        var icons = _reader.Read<SpriteCatalog>("catalogue/icons.json", CheckIcons);
        // The result is dropped, but the call is needed: it lets records name their type.
        _reader.ReadTable<RecordTypeAsset>("catalogue/record-types.json", (_, type) => RequireArt(type.Icon));
        _records = [.. _reader.ReadTable<RecordDefinition>(RecordsFile, CompleteRecord).Values];
        CheckEveryRarityHasRecords();
        var recordStats = _reader.Read<RecordStatsTable>("catalogue/record-stats.json", CheckRecordStats);
        // Must be stored before career.json is read, as CheckCareer looks up the levels of the
        // starting records.
        _upgrades = _reader.Read<UpgradeTable>("catalogue/upgrades.json", CheckUpgrades);

        _reader.ReadTable<RewardSetAsset>("catalogue/reward-sets.json", (_, set) => CheckRewardSet(set));
        _reader.ReadTable<ChallengeRewardDefinition>("catalogue/rank-rewards.json", (_, rewards) => CheckRankRewards(rewards));
        _reader.ReadTable<Quest>("catalogue/quests.json", (_, quest) => CheckQuest(quest), KindOfQuest);
        _reader.ReadTable<StoreItemIapDefinition>("catalogue/products.json", (_, product) => CheckProduct(product), KindOfProduct);

        _reader.ReadTable<ClubSetupDefinition>("catalogue/clubs.json", (_, club) => CheckClub(club));
        _reader.ReadTable<PromoterInfoDefinition>("catalogue/promoters.json", (_, promoter) => RequireArt(promoter.image));
        _reader.ReadTable<ChallengeGigSetupDefinition>("catalogue/challenge-gigs.json", (_, gig) => CheckChallengeGig(gig));

        // The tutorial spells its own gig out, so it is read before gigs turn into names.
        var tutorial = _reader.Read<TutorialSetup>("catalogue/tutorial.json", CheckTutorial);
        _gigs = [.. _reader.ReadTable<GigSetupDefinition>("catalogue/gigs.json", (_, gig) => CheckClubGig(gig)).Values];

        // The initializers run in the order written, and the four reads among them rely on the
        // tables above.
        return new Catalogue
        {
            Icons = icons,
            Records = _records,
            RecordStats = recordStats,
            Upgrades = _upgrades,
            Gigs = _gigs,
            Tutorial = tutorial,
            Challenges = _reader.Read<ChallengeCalendar>("catalogue/challenges.json", CheckChallenges),
            Store = _reader.Read<StoreCatalogue>("catalogue/store.json", CheckStore),
            Quests = _reader.Read<QuestBoard>("catalogue/quest-board.json", CheckQuestBoard),
            Career = _reader.Read<CareerSetup>("catalogue/career.json", CheckCareer),
        };
    }

    /// <summary>
    /// The key's presence alone decides the type. A plain Quest is then never given the key, which
    /// the strict reader would refuse as unknown.
    /// </summary>
    private static Type KindOfQuest(JsonElement quest) =>
        quest.TryGetProperty("amountToCollect", out _) ? typeof(QuestCollection) : typeof(Quest);

    private static Type KindOfProduct(JsonElement product) =>
        product.TryGetProperty("recordsAndAmounts", out _) ? typeof(StoreItemBundleDefinition) : typeof(StoreItemIapDefinition);

    private void CheckIcons(SpriteCatalog icons) => RequireArt(
        icons.LevelIcon,
        icons.ImpactIcon,
        icons.ReachIcon,
        icons.RewardSetIconPromo,
        icons.RewardSetIconCommon,
        icons.RewardSetIconRare,
        icons.RewardSetIconEpic,
        icons.RewardSetIconLegendary);

    /// <summary>
    /// Add returns false for an id already in the set, so the later of two equal entries is the one
    /// reported.
    /// </summary>
    private void RequireUnique(string id) => Require(_takenIds.Add(id), $"an earlier entry has the same {id}.");

    private void RequireArt(params string[] names)
    {
        foreach (var name in names)
        {
            // Without this, an empty name would be reported as a missing file called ".svg".
            Require(name.Length > 0, "a picture is not named.");
            RequireFile($"art/{name}.svg");
        }
    }

    private void RequireFile(string file) => Require(File.Exists(Path.Combine(root, file)), $"content/{file} is missing.");
}
