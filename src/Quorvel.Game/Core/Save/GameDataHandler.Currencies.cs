/*
 * Changes the player's cash, gems and fame and saves each change. The Acquire methods ignore
 * amounts of zero or less, and GiveRewards sends each reward to the method for its type. Spending
 * goes through ConfirmPurchase, which saves and refreshes the bound texts once TrySpend has taken
 * the cost. Methods that save several things hold AsOneWrite open until they return, and such
 * scopes nest, as when GiveRewards calls AcquireCash.
 */
namespace Quorvel.Game.Core;

// Gaining and spending cash, gems and fame.
public sealed partial class GameDataHandler
{
    public void AcquireCash(int amount)
    {
        if (amount > 0)
        {
            PlayerData.Cash += amount;
            SaveGain();
        }
    }

    public void AcquireGems(int amount)
    {
        if (amount > 0)
        {
            PlayerData.Gems += amount;
            SaveGain();
        }
    }

    public void AcquireFame(int amount)
    {
        if (amount <= 0)
        {
            return;
        }

        using var write = AsOneWrite();
        PlayerData.Fame += amount;
        RefreshBoundTexts();
        // The clouds are refreshed after the fame has grown, and skipped while their handler does
        // not exist.
        if (ProgressCloudsHandler.Exists)
        {
            ProgressCloudsHandler.Instance.InitializeClouds();
        }

        SavePlayerData();
        // Raised before the quests are saved, so that the progress these events bring is saved
        // too.
        RaiseTimes(Events.FameAcquired, amount);
        QuestManager.Instance.SaveActiveQuests();
    }

    /// <summary>Takes a cost in cash or gems. False, with nothing taken, when the player cannot pay it.</summary>
    public bool ConfirmPurchase(CurrencyTypes currencyType, int cost)
    {
        // IAP and VideoAd are refused here, because TrySpend throws for currencies other than cash
        // and gems.
        if (currencyType is CurrencyTypes.IAP or CurrencyTypes.VideoAd || !TrySpend(currencyType, cost))
        {
            return false;
        }

        SavePlayerData();
        RefreshBoundTexts();
        return true;
    }

    public void GiveRewards(IEnumerable<Reward> rewards)
    {
        using var write = AsOneWrite();
        // Rewards without a positive amount are dropped before their type is looked at.
        foreach (var reward in rewards.Where(reward => reward.Amount > 0))
        {
            switch (reward.RewardType)
            {
                case RewardTypes.Cash:
                    AcquireCash(reward.Amount);
                    break;
                case RewardTypes.Gems:
                    AcquireGems(reward.Amount);
                    break;
                case RewardTypes.Records:
                    RewardRecord(reward.Record!, reward.Amount);
                    break;
                case RewardTypes.Fame:
                    AcquireFame(reward.Amount);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(rewards));
            }
        }
    }

    /// <summary>Pays a one-time reward, unless it has been paid.</summary>
    public void EarnGemReward(GemRewardTypes rewardType, int amountOfGems)
    {
        // AddOnce marks the reward as earned and lets just the first call through. The mark and
        // the gems are then saved within one write.
        if (AddOnce(_state.EarnedGemRewards, rewardType))
        {
            using var write = AsOneWrite();
            AcquireGems(amountOfGems);
            SaveEarnedGemRewards();
        }
    }

    public bool QueryGemRewardEarned(GemRewardTypes rewardType) => _state.EarnedGemRewards.Contains(rewardType);

    // Quests count events, so an amount is announced one unit at a time.
    private static void RaiseTimes(Events raised, int times)
    {
        for (var i = 0; i < times; i++)
        {
            EventManager.TriggerEvent(raised);
        }
    }

    private void SaveGain()
    {
        using var write = AsOneWrite();
        RefreshBoundTexts();
        SavePlayerData();
        QuestManager.Instance.SaveActiveQuests();
    }

    /// <summary>
    /// Changes the balance in memory and leaves saving to the caller. A cost equal to the balance
    /// can be paid: 50 cash covers a cost of 50 and leaves 0.
    /// </summary>
    private bool TrySpend(CurrencyTypes currencyType, int cost)
    {
        switch (currencyType)
        {
            case CurrencyTypes.Cash when PlayerData.Cash >= cost:
                PlayerData.Cash -= cost;
                return true;
            case CurrencyTypes.Gems when PlayerData.Gems >= cost:
                PlayerData.Gems -= cost;
                return true;
            // Reached when the guards above fail, which means that the balance is too small.
            case CurrencyTypes.Cash or CurrencyTypes.Gems:
                return false;
            default:
                throw new ArgumentOutOfRangeException(nameof(currencyType));
        }
    }
}
