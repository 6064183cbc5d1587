/*
 * Times the reward menu's show against the game's clock and checks that it only displays rewards.
 * Granting is separate: the balance is set, or GiveRewards is called, before Show, and the menu
 * rolls up to an amount the player already has. SecondsUntil runs the game until something appears
 * and returns the time taken, so each expected duration counts from the end of the previous wait.
 * Reordering these calls therefore changes what they measure.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class RewardMenuTests : CityRig
{
    private static readonly Reward Cash = new() { RewardType = RewardTypes.Cash, Amount = 500 };
    private static readonly Reward Gems = new() { RewardType = RewardTypes.Gems, Amount = 7 };

    /// <summary>
    /// Acquires the difference to make the balance exactly 2000. With the 500 of Cash counted as
    /// already included, the roll has to start at 1500.
    /// </summary>
    public RewardMenuTests() => Start(save => save.AcquireCash(2000 - save.PlayerData.Cash));

    [Fact]
    public void LeftAloneItRollsUpToTheBalanceGrantsNothingAndLetsGoOnlyAfterTheSummary()
    {
        var acquired = 0;
        EventManager.StartListening(Events.RewardAcquired, () => acquired++);
        RewardMenu.Show([Cash, Gems], AnimationToUse.FlightCase);

        Assert.Equal(1.5, SecondsUntil(() => Game.Reads("Terms/YourCash")), tolerance: 0.1);
        // Just after the label appears the number must still be near its start of 1500; the upper
        // bound of 1520 allows for the first frames of the roll.
        Assert.Contains(Game.Shown<Label>(), label => int.TryParse(label.Text, out var shown) && shown is >= 1500 and < 1520);
        Assert.Equal(2, SecondsUntil(() => Game.Reads("2000")), tolerance: 0.1);
        Assert.Equal(0.5 + 0.3 + 0.5, SecondsUntil(() => Game.Reads("x7") && Game.Reads("Terms/YourGems")), tolerance: 0.2);
        // Five seconds in total, from the gems' appearance to the button that ends the menu.
        Assert.Equal(2.5 + 1 + (2 * 0.75), SecondsUntil(() => Game.CanPress("Terms/Continue")), tolerance: 0.3);
        // Back is refused even when Continue can be pressed, and no reward has been announced by
        // then.
        Game.Back();
        Assert.Equal((true, 0), (RewardMenu.Exists, acquired));

        // The second click must not announce the rewards again. Cash still at 2000 shows that
        // closing the menu pays nothing either.
        DoubleClick("Terms/Continue");
        Assert.Equal((1, 2000), (acquired, Player.Cash));
        Assert.IsType<MapMenu>(MenuManager.Instance.TopMenu);
    }

    [Fact]
    public void ATapDuringTheFlightFinishesThatRewardAndNoMore()
    {
        RewardMenu.Show([Cash, Gems], AnimationToUse.Backpack);
        Game.Run(0.4);
        // Pressed 0.4 seconds into the first reward's flight. A tenth of a second later its final
        // number must stand and the container must be in its loop.
        Game.Press("Skip");
        Game.Run(0.1);

        Assert.True(Game.Reads("2000"));
        Assert.Equal("Loot_Backbag_Loop", Game.Shown<LootContainer>().Single().Animator.Current.Name);
        // The gems still take their full 1.2 seconds, so the skip has not carried over to them.
        Assert.Equal(0.4 + 0.8, SecondsUntil(() => Game.Reads("Terms/YourGems")), tolerance: 0.15);
    }

    [Fact]
    public void NeitherAnEmptyListNorABadContainerTrapsThePlayer()
    {
        // An undefined container is rejected before a menu exists, so nothing is left open behind
        // the exception.
        Assert.Throws<ArgumentOutOfRangeException>(() => RewardMenu.Show([Cash], (AnimationToUse)9));
        Assert.False(RewardMenu.Exists);

        RewardMenu.Show([], AnimationToUse.Promo);
        // With no rewards there is nothing to wait for, and Continue can be pressed straight away.
        Game.Press("Terms/Continue");
        Assert.False(RewardMenu.Exists);
    }

    [Fact]
    public void CoinsLandOnTheBalanceAndWonSleevesOnTheBarOfCopiesAndNoneOutstaysItsReward()
    {
        Reward copies = new() { RewardType = RewardTypes.Records, Record = RecordBank.Instance.GetRecordsByRarity(RecordRarity.Rare)[0], Amount = 2 };
        // The copies are granted first because the menu grants nothing, and its bar shows copies
        // the player owns.
        Save.GiveRewards([copies]);
        RewardMenu.Show([Cash, copies], AnimationToUse.FlightCase);
        // Counts the shown elements that carry the effect T, which tells how many are in flight at
        // this moment.
        int Flying<T>() where T : ElementEffect => Game.Shown<Element>().Count(element => element.Find<T>() is not null);

        // Cash: its first coin leaves as the roll starts and lands a flight later.
        Assert.Equal(1.5 + 0.3, SecondsUntil(() => Flying<CashGemDing>() > 0), tolerance: 0.1);
        // Coins overlap in the air, so a range is checked instead of an exact number.
        Assert.InRange(Flying<CashGemGet>(), 1, 6);

        // A copy's sleeve is held up, then tucked into the bar, which jolts with its arrow; the coins are gone by then.
        Game.RunUntil(() => Flying<RecordSleeveMovement>() > 0);
        var bar = Game.Shown<UpgradeBarHandler>().Single();
        Assert.Equal(0, Flying<CashGemGet>());
        Assert.Equal(1.4, SecondsUntil(() => bar.Arrow.Find<RecordAmountArrow>() is not null), tolerance: 0.1);
        Assert.NotNull(bar.Bar.Find<RecordAmountBar>());

        Game.RunUntil(() => Game.CanPress("Terms/Continue"));
        // By the time the summary can be left, the sleeves have been removed too.
        Assert.Equal(0, Flying<RecordSleeveMovement>());
    }

    /// <summary>
    /// Measures in game seconds, which advance with the simulated run and not with the speed of the
    /// machine.
    /// </summary>
    private double SecondsUntil(Func<bool> condition)
    {
        var start = Game.Seconds;
        Game.RunUntil(condition);
        return Game.Seconds - start;
    }
}
