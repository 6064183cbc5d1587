/*
 * Checks what a reward set hands out, both for a plain rarity and for a set with fixed and random
 * drops. Reading Rewards makes a new roll each time, so a test that compares several properties
 * must keep one roll in a variable. Chance affects which records are drawn, while their rarities,
 * amounts and order are fixed and can be compared exactly.
 */
using Quorvel.Game.Tests.Core;

namespace Quorvel.Game.Tests.Metagame;

public sealed class RewardSetTests : CoreRig
{
    public RewardSetTests() => Start();

    /// <summary>
    /// A bundle lists rarity and amount per reward, in order: "Rare1 Common3" is one copy of a rare
    /// record followed by three copies of a common one.
    /// </summary>
    [Theory]
    [InlineData(RewardSetRarity.None, "")]
    [InlineData(RewardSetRarity.Promo, "Common4 Common4")]
    [InlineData(RewardSetRarity.Common, "Common2 Common2")]
    [InlineData(RewardSetRarity.Rare, "Rare1 Common3")]
    [InlineData(RewardSetRarity.Epic, "Rare2 Rare2 Common4")]
    [InlineData(RewardSetRarity.Legendary, "Epic2 Rare2 Rare2 Common6")]
    public void EveryRollHoldsTheRaritysBundleWithoutARepeat(RewardSetRarity rarity, string bundle)
    {
        var set = new RewardSetAsset { rewardSetRarity = rarity };

        // Each read of the property is a separate roll, giving fifty to compare.
        var rolls = Enumerable.Range(0, 50).Select(_ => set.Rewards).ToList();

        Assert.All(rolls, roll =>
        {
            Assert.Equal(bundle, string.Join(' ', roll.Select(reward => $"{reward.Record!.RecordRarity}{reward.Amount}")));
            Assert.Distinct(roll.Select(reward => reward.Record));
        });
        // More than three different first records in fifty rolls show that the draw varies. The
        // None set is let through first, since its rolls have no first reward.
        Assert.True(bundle == "" || rolls.DistinctBy(roll => roll[0].Record).Count() > 3);
    }

    [Fact]
    public void FixedDropsComeFirstAndRandomCurrencyFollowsAGigsWorth()
    {
        // No amount is set for the random gems, as it comes from the multiplier and the highest
        // unlocked gig reward.
        var set = new RewardSetAsset
        {
            predeterminedCurrencyDrops = [new() { currency = CurrencyTypes.VideoAd, amount = 7 }],
            predeterminedRecordDrops = [new() { record = Content.Records[0], amount = 2 }],
            randomCurrencyDrops = [new() { currency = CurrencyTypes.Gems }],
            randomRecordDrops = [new() { rarity = RecordRarity.Legendary, amount = 1 }],
            cashGigRewardMultiplier = 3,
        };

        // Reads Rewards just once, so the order and the rarity below are checked on the same roll.
        var (roll, worth) = (set.Rewards, Save.GetHighestUnlockedGigReward());

        // The order is fixed currency, fixed records, random currency, random records. The VideoAd
        // drop comes out as a cash reward.
        Assert.Equal(
            [(RewardTypes.Cash, 7), (RewardTypes.Records, 2), (RewardTypes.Gems, 3 * worth), (RewardTypes.Records, 1)],
            roll.Select(reward => (reward.RewardType, reward.Amount)));
        Assert.Equal(RecordRarity.Legendary, roll[3].Record!.RecordRarity);
    }
}
