/*
 * Opens the package on the map through its own button, then shows chosen rewards without playing
 * for them. Grant gives them to the save and opens the reward screen with a container, and
 * LeaveRewards closes that screen before the next grant. The four showcases are shown one by one
 * and come back together in the long summary at the end.
 */
namespace Quorvel.Playtest;

/// <summary>Every loot container, each kind of reward, and a long summary.</summary>
public sealed class RewardTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        // The package needs both the cooldown behind it and its smileys complete; the wait below
        // ends once it can be pressed.
        game.Clock.Advance(TimeSpan.FromHours(Save.PromoPackCooldown));
        Save.SetPromoSmileysEarned(Save.PromoSmileysRequired);
        game.RunUntil(() => game.CanPress("Package"));
        album.Take(game, "map-package-rattling", settleSeconds: 0.3);
        game.Press("Package");
        album.Take(game, "reward-parcel-shut", settleSeconds: 0.8);
        // These pictures follow a single opening and their settling adds up: about 0.8, 1.1 and
        // 2.5 seconds after the press.
        album.Take(game, "reward-parcel-bursting", settleSeconds: 0.3);
        album.Take(game, "reward-parcel", settleSeconds: 1.4);
        game.RunUntil(() => game.CanPress("Terms/Continue"));
        album.Take(game, "reward-summary");
        game.LeaveRewards();

        (AnimationToUse Container, Reward Reward)[] showcases =
        [
            (AnimationToUse.Backpack, new() { RewardType = RewardTypes.Gems, Amount = 15 }),
            (AnimationToUse.RecordBag, Copies(RecordRarity.Rare, 2)),
            (AnimationToUse.FlightCase, new() { RewardType = RewardTypes.Fame, Amount = 120 }),
            (AnimationToUse.DecoCase, Copies(RecordRarity.Legendary, 1)),
        ];
        foreach (var (container, reward) in showcases)
        {
            Grant([reward], container);
            // The container's name becomes part of the file name in lower case, as in
            // reward-flightcase.
            album.Take(game, $"reward-{container}".ToLowerInvariant(), settleSeconds: 2.6);
            game.LeaveRewards();
        }

        // The stream of coins that the screen keeps for a grant to pour into a balance.
        Grant([new() { RewardType = RewardTypes.Cash, Amount = 300 }], AnimationToUse.FlightCase);
        game.Run(2.2);
        // Started by hand while the cash reward is on screen. The coins need the balance's picture
        // as their target, and First throws if it is not shown.
        GemCashReward.Instance.ShowCashFlow(new Vector2(540, 1500), game.Shown<Image>().First(image => image.Name == "BalanceCoin"));
        album.Take(game, "reward-cash-flow", settleSeconds: 0.1);
        game.LeaveRewards();

        // The last reward names no type and so keeps the default one.
        Reward[] more = [Copies(RecordRarity.Epic, 2), Copies(RecordRarity.Common, 6), new() { Amount = 12500 }];
        // Four showcases and three more make seven rewards in one grant, enough for a long
        // summary.
        Grant([.. showcases.Select(shown => shown.Reward), .. more], AnimationToUse.DecoCase);
        game.SkipRewards();
        album.Take(game, "reward-summary-long");
    }

    /// <summary>
    /// Takes the first record of the rarity, so there must be at least one; the same rarity gives
    /// the same record each time.
    /// </summary>
    private static Reward Copies(RecordRarity rarity, int amount) =>
        new() { RewardType = RewardTypes.Records, Record = RecordBank.Instance.GetRecordsByRarity(rarity)[0], Amount = amount };

    /// <summary>
    /// The save and the screen get the same array, so what is shown is what was given.
    /// </summary>
    private static void Grant(Reward[] rewards, AnimationToUse container)
    {
        Save.GiveRewards(rewards);
        RewardMenu.Show(rewards, container);
    }
}
