/*
 * Holds the loaded catalogue to fixed counts, ranges and cross-references, so a content edit that
 * breaks the plan fails here. The constructor runs the game for a second, after which the tests
 * read the singletons that the game has filled. Most checks cover the career gigs, and several add
 * ChallengeGigs to them.
 */
namespace Quorvel.Game.Tests.Content;

/// <summary>The shipped catalogue has its planned size, and a career can be played through it.</summary>
public sealed class ShippedCatalogueTests : CityRig
{
    public ShippedCatalogueTests() => Game.Run(1);

    private static Catalogue Content => MasterCatalog.Instance.Content;

    /// <summary>
    /// Distinct matters because a gig listed more than once would otherwise count as a repeated
    /// poster.
    /// </summary>
    private static IEnumerable<GigSetupDefinition> ChallengeGigs =>
        Content.Challenges.DailyChallenges.Concat(Content.Challenges.WeeklyChallenges).Distinct();

    [Fact]
    public void EveryColourHasTheSameRaritiesAndEveryRarityHasEveryType()
    {
        Assert.Equal(32, Content.Records.Length);
        // The four numbers follow the order of the RecordRarity values. They add up to 8 records a
        // colour, so 32 records make four colours.
        Assert.All(Content.Records.GroupBy(record => record.RecordAndDancerColor), colour =>
            Assert.Equal([3, 2, 2, 1], Enum.GetValues<RecordRarity>().Select(rarity => colour.Count(r => r.RecordRarity == rarity))));
        Assert.All(Content.Records.GroupBy(record => record.RecordRarity), rarity =>
            Assert.Equal(Enum.GetValues<RecordTypes>(), rarity.Select(record => record.RecordType.Type).Distinct().Order()));
        // The store must list the same records in the same order, not just the same set.
        Assert.Equal(Content.Records, Content.Store.Records.Select(item => item.RecordData));
    }

    [Fact]
    public void FourClubsHaveFiveGigsEachWithItsOwnDecorationAndPoster()
    {
        Assert.Equal(20, Content.Gigs.Length);
        Assert.All(Content.Gigs, (gig, index) =>
        {
            // Levels run on through the clubs while gig numbers start again in each: index 7 is
            // level 8, club 2, gig 3.
            Assert.Equal((index + 1, (index / 5) + 1, (index % 5) + 1), (gig.LevelId, gig.ClubSetup.ClubId, gig.GigId));
            Assert.Equal(gig.GigId, gig.DecorationIndex);
        });

        var gigs = Content.Gigs.Concat(ChallengeGigs).ToList();
        Assert.Distinct(gigs.Select(gig => gig.FlyerSprite));
        Assert.All(gigs, gig =>
        {
            Assert.InRange(gig.GigTime, 60, 150);
            Assert.InRange(gig.CrowdSize, 8, 48);
        });
    }

    [Fact]
    public void ChallengesQuestsAndTheStoreAreComplete()
    {
        var (challenges, quests, store) = (Content.Challenges, Content.Quests, Content.Store);
        Assert.Equal((7, 52), (challenges.DailyChallenges.Distinct().Count(), challenges.WeeklyChallenges.Length));
        Assert.InRange(quests.StoryQuests.Count, 13, 17);
        Assert.InRange(quests.AvailableQuests.Count, 18, 24);
        Assert.Equal(Events.RooftopFifthGigComplete, quests.StoryQuests[^1].EventToListen);
        Assert.Equal((3, 4, 3, 3), (store.GemsToCash.Count, store.GemPacks.Count, store.Bundles.Count, store.PromoPacks.Length));

        var rarities = Enum.GetValues<RecordRarity>();
        var tiers = store.Tiers.OrderBy(tier => tier.FameRequirement);
        // Sorted by fame, the tiers must each add exactly one rarity as their highest in stock. A
        // missing tier, an extra one or two with the same top rarity makes the sequences differ.
        Assert.Equal(rarities, tiers.Select(tier => rarities.Last(rarity => tier.OfferOf(rarity).Stock > 0)));
    }

    [Fact]
    public void EveryGigOpensWithFourSmileysFromTheGigsBeforeIt() =>
        Assert.All(Content.Gigs, gig => Assert.InRange(gig.StarsToUnlock, 0, 4 * (gig.GigId - 1)));

    [Fact]
    public void FullyUpgradedBagsMeetTheHighestPowerThatAnyGigAsksFor()
    {
        var powers = Content.Records.Select(record =>
        {
            var owned = UpgradeHandler.Instance.GetUpgradeableRecord(record)!;
            // The level is set straight on the live upgrade data, without paying for it, so the
            // power is that of the record at its highest level.
            owned.UpgradeData.Level = UpgradeHandler.Instance.GetMaxLevel(record);
            return SupportClass.CalculatePowerLevel([owned]);
        });
        // Two full bags are the most that is counted, so only the strongest records that fit in
        // them add to the limit.
        var bestBags = powers.OrderDescending().Take(2 * BagData.SlotCount).Sum();

        // One range check holds two rules: hard asks for at least as much as normal, and no more
        // than the best bags can give.
        Assert.All(Content.Gigs.Concat(ChallengeGigs), gig => Assert.InRange(gig.hardPowerReq, gig.normalPowerReq, bestBags));
    }

    // Leaving a gig early pays what no smiley pays, so any such pay can be had without playing.
    [Fact]
    public void OnlyTheFirstGigPaysForNoSmileyAndNeverInFame()
    {
        // The index is the number of smileys, so entry 0 is the pay for none.
        Assert.All(Content.Gigs.Concat(ChallengeGigs), gig => Assert.Equal(0, gig.FameFromStars[0]));
        Assert.Equal([1], Content.Gigs.Concat(ChallengeGigs).Where(gig => gig.CashFromStars[0] > 0).Select(gig => gig.LevelId));
    }

    [Fact]
    public void EveryTermThatTheCatalogueNamesHasAnEnglishText()
    {
        var english = TextTable.Parse("English.txt", File.ReadLines(Path.Combine(App.ContentFolder, "text", "English.txt")));
        var store = Content.Store;
        var quests = Content.Quests.StoryQuests.Concat(Content.Quests.AvailableQuests);
        string[] terms =
        [
            .. Content.Records.Select(record => record.SongName),
            .. quests.SelectMany(quest => new[] { quest.Title, quest.Objective }),
            .. store.GemsToCash.Select(offer => offer.ItemName),
            .. store.GemPacks.Concat(store.Bundles).Concat(store.PromoPacks.Select(pack => pack.storeItem)).Select(item => item.ItemName),
        ];

        Assert.All(terms, term => Assert.NotNull(english.Find(term)));
    }
}
