/*
 * Checks reward sets, rank rewards, single quests and the quest board. The first three run per
 * table entry; the board comes later, when its quests are already resolved from their names, so it
 * checks only how the lists relate.
 */
using static Quorvel.Game.Core.ContentRule;

namespace Quorvel.Game.Core;

// The rules of rewards and quests.
internal sealed partial class CatalogueLoader
{
    private static void CheckRewardSet(RewardSetAsset set)
    {
        Each("predeterminedCurrencyDrops", set.predeterminedCurrencyDrops, drop => Require(drop.amount >= 0, "amount is below 0."));
        Each("predeterminedRecordDrops", set.predeterminedRecordDrops, drop => Require(drop.amount >= 0, "amount is below 0."));
        NoGaps("randomCurrencyDrops", set.randomCurrencyDrops);
        Each("randomRecordDrops", set.randomRecordDrops, drop => Require(drop.amount >= 0, "amount is below 0."));
        // Sets without random currency drops may leave the multiplier at 0.
        Require(
            set.randomCurrencyDrops.Count == 0 || set.cashGigRewardMultiplier > 0,
            "randomCurrencyDrops need a cashGigRewardMultiplier.");
    }

    private static void CheckRankRewards(ChallengeRewardDefinition table)
    {
        var rankAbove = 0;
        foreach (var (index, (lowestRank, rewards)) in table.Tiers().Index())
        {
            // Ranks must rise strictly from 1: 1, 3, 10 passes, but 1, 3, 3 fails at the third
            // tier, reported as tier03LowestRank. The number is built from the index to match the
            // key in the file.
            Require(lowestRank > rankAbove, $"tier{index + 1:00}LowestRank must be above {rankAbove}.");
            Each($"tier{index + 1:00}Rewards", rewards, CheckReward);
            rankAbove = lowestRank;
        }

        Each("tierRestRewards", table.TierRestRewards, CheckReward);
    }

    /// <summary>
    /// Only rewards of the Records type need a record; the others may leave it null.
    /// </summary>
    private static void CheckReward(Reward reward) =>
        Require(reward.RewardType != RewardTypes.Records || reward.Record is not null, "a reward of records must name its record.");

    private static void CheckQuestBoard(QuestBoard board)
    {
        NoGaps("availableQuests", board.AvailableQuests);
        Require(
            board.AvailableQuests.Distinct().Count() > QuestManager.MaxQuestCount,
            $"availableQuests needs more quests than the {QuestManager.MaxQuestCount} slots.");
        Require(board.DefaultQuests.Distinct().Count() == board.DefaultQuests.Count, "defaultQuests names a quest twice.");
        // Defaults have to come from the available quests, whereas story quests below must stay
        // out of them.
        Each("defaultQuests", board.DefaultQuests, quest =>
            Require(board.AvailableQuests.Contains(quest), "it is not in availableQuests."));

        // Progress lives on the quest, so one that stood in both places would count every event twice.
        Each("storyQuests", board.StoryQuests, quest => Require(!board.AvailableQuests.Contains(quest), "it is also in availableQuests."));
        Require(board is { RefreshGemPrice: >= 0, HoursCooldown: >= 0 }, "refreshGemPrice and hoursCooldown must be 0 or more.");
    }

    private void CheckQuest(Quest quest)
    {
        Require(quest.ID > 0, "id must be above 0.");
        RequireUnique($"quest id {quest.ID}");
        // Plain quests pass, since the pattern matches only collections that ask for less than 1.
        Require(quest is not QuestCollection { AmountToCollect: < 1 }, "amountToCollect must be 1 or more.");
    }
}
