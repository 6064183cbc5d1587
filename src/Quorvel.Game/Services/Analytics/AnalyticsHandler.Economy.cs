/*
 * Reports currency gains, purchases, record changes, store events and quest steps to the app
 * analytics and social services. An event goes to both through Send, or separately where names or
 * parameters differ. GemsToCashBought also runs CashGained, so its caller must not report that
 * cash again.
 */
namespace Quorvel.Game.Services;

// The events of gaining and spending.
public sealed partial class AnalyticsHandler
{
    /// <summary>
    /// A gain of 250 from GigComplete reaches the app service as cash=250 and from=GigComplete, but
    /// the social service as GigComplete=250. Renaming a CashFrom member therefore changes the
    /// reported data.
    /// </summary>
    public void CashGained(CashFrom from, int amount)
    {
        SendToApp("earn_virtual_currency", ("cash", amount), ("from", $"{from}"));
        SendToSocial("cash_gained", ($"{from}", amount));
    }

    public void FameGained(int amount)
    {
        SendToApp("earn_virtual_currency", ("fame", amount));
        SendToSocial("fame_gained", ("amount", amount));
    }

    public void GemsToCashBought(int amount, string itemId)
    {
        const string name = "gems_to_cash_purchased";
        (string, object)[] purchase = [("item_id", itemId), ("balance", Save.PlayerData.Cash), ("item_type", "cash")];
        // The app service gets the amount as a text parameter and the social service gets it as
        // ValueToSum, so the shared array leaves it out.
        SendToApp(name, [("amount", $"{amount}"), .. purchase]);
        SendToSocial(new AnalyticsEvent(name, purchase) { ValueToSum = amount });
        CashGained(CashFrom.Purchase, amount);
    }

    public void IapPurchased(int levelId) => Send("iap_purchased", ("level_id", levelId));

    public void RecordBought(RecordDefinition? record) => SendRecord("record_bought", record);

    public void RecordRewarded(RecordDefinition? record) => SendRecord("record_rewarded", record);

    public void RecordUpgraded(RecordDefinition? record) => SendRecord("record_upgraded", record);

    /// <summary>
    /// The rarity is sent as its enum number, so renumbering the members changes what is reported.
    /// </summary>
    public void RarityUnlocked(RecordRarity rarity) => SendToSocial("rarity_unlocked", ("rarity", (int)rarity));

    public void StoreRestocked() => SendToSocial("store_restocked");

    public void PromoPackageOpened() => Send("promo_package_opened");

    public void ChallengeRewardClaimed(int rank) => Send("challenge_reward_claimed", ("rank", rank));

    public static void QuestCompleted(int questId) => Instance.Send("quest_completed", ("quest_id", questId));

    public static void QuestClaimed(int questId) => Instance.Send("quest_claimed", ("quest_id", questId));

    public static void QuestRefreshed(int questId) => Instance.Send("quest_refreshed", ("quest_id", questId));
}
