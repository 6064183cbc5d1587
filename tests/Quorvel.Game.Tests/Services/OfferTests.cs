/*
 * Plays through the offers that pay in cash, gems or records: the truck, the drone, the free
 * record, the double-cash offer after a gig, and the packs sold in the store. Most tests note the
 * balance, press buttons by name as a player would, and compare the balance afterwards. Offers
 * paid by a video share AssertPaysOnlyWhenWatched, which breaks off two videos before it watches
 * one. The last tests cover when an interstitial is due and how a failed video load is retried.
 */
namespace Quorvel.Game.Tests.Services;

public sealed class OfferTests : CityRig
{
    private const string WatchButton = "Terms/OfferWatch";

    public OfferTests() => Game.From(Saves.MidGame);

    /// <summary>
    /// A tuple holds values, so a Purse stored before an offer stays as it was and can be compared
    /// with a later one.
    /// </summary>
    private static (int Cash, int Gems) Purse => (Player.Cash, Player.Gems);

    [Fact]
    public void TheTruckPaysAGigsWorthAndLeaves()
    {
        Game.ArriveWithTruck();
        Game.Press("AdTruck");

        // The expected pay is an argument, so it is worked out before any video starts and a later
        // change in the save cannot alter it.
        AssertPaysOnlyWhenWatched(
            () => Game.Press(WatchButton), () => Purse.Cash, Save.GetHighestUnlockedGigReward(), "PlayerAction/phrase9");

        Assert.Equal((false, false), (MapMenu.Instance.IsAdCarShown, AdDialogMenu.Exists));
    }

    [Fact]
    public void TheDronePaysTenGemsAndComesAgain()
    {
        Game.WaitForDrone();
        Game.Press("AdDrone");

        AssertPaysOnlyWhenWatched(() => Game.Press(WatchButton), () => Purse.Gems, 10, "PlayerAction/phrase9");

        // The paid drone is gone until the next one comes. That one is left alone, and a second
        // after its flight time it can no longer be pressed.
        Assert.False(Game.CanPress("AdDrone"));
        Game.WaitForDrone();
        Assert.True(Game.CanPress("AdDrone"));
        Game.Run(AdsManager.Instance.Tuning.DroneFlightSeconds + 1);
        Assert.False(Game.CanPress("AdDrone"));
    }

    [Fact]
    public void TheFreeRecordIsGrantedOnce()
    {
        Game.Press("Store");
        Game.Run(1);
        // Copied before the claim, because the granted id leaves the save's list and would then be
        // missing from the count of copies.
        int[] offered = [.. Save.GetFreebieIDs()];

        AssertPaysOnlyWhenWatched(AskForIt, Copies, 1, "PlayerAction/phrase10");

        Assert.Equal(offered.Length - 1, Save.GetFreebieIDs().Count);

        // Distinct keeps an id that is offered twice from being counted twice; an id without
        // upgrade data counts as zero.
        int Copies() => offered.Distinct().Sum(id => Save.FindUpgradeData(id)?.OwnedCopies ?? 0);

        void AskForIt()
        {
            Game.Run(1);
            // This runs three times. After a broken-off video the purchase dialog may still be
            // open, so the freebie is pressed only when there is no Purchase button to press.
            if (!Game.CanPress("Purchase"))
            {
                Game.Press("Freebie");
            }

            Game.Press("Purchase");
        }
    }

    [Fact]
    public void HombrePaysTheGigAgainAndItsCountdownWaitsForTheVideo()
    {
        OfferDoubleCash(300);

        AssertPaysOnlyWhenWatched(() => Game.Press(WatchButton), () => Purse.Cash, 300, "PlayerAction/phrase13");

        Game.WaitForScene(Scenes.City);
    }

    [Fact]
    public void HombresOfferIgnoresTheBackKeyAndRunsOut()
    {
        OfferDoubleCash(300);
        var before = Purse;

        Game.Back();
        // About 1.5 seconds are left, which the label gives as "1s". That it can be read at all
        // shows that the back key did not close the offer.
        Game.Run(AdsManager.Instance.Tuning.DoubleCashSeconds - 1.5);
        Assert.True(Game.Reads("1s"));
        Game.WaitForScene(Scenes.City);

        Assert.Equal(before, Purse);
    }

    /// <summary>
    /// The free deal pays half a gig and leaves the 180 gems alone; ten gems buy two gigs' worth.
    /// With nine gems nothing changes hands and the dialog stays open.
    /// </summary>
    [Theory]
    [InlineData("Terms/OfferFree", 180, 0.5, 180)]
    [InlineData("PayWithGems", 10, 2, 0)]
    [InlineData("PayWithGems", 9, 0, 9)]
    public void TheTrucksOtherDeals(string button, int gems, double gigsWorth, int gemsLeft)
    {
        Game.ArriveWithTruck();
        Player.Gems = gems;
        // Taken before the deal, with fractions cut off: half of a reward of 101 would add 50.
        var expected = (Purse.Cash + (int)(gigsWorth * Save.GetHighestUnlockedGigReward()), gemsLeft);

        Game.Press("AdTruck");
        Game.Press(button);

        Assert.Equal(expected, Purse);
        Assert.Equal(gigsWorth == 0, AdDialogMenu.Exists);
    }

    [Fact]
    public void TheDroneAlsoGivesTwoGemsOrSellsItsPackAndThenLeaves()
    {
        var gems = Purse.Gems;
        Game.WaitForDrone();
        Game.Press("AdDrone");
        Game.Press("Terms/OfferFree");
        Game.WaitForDrone();
        Game.Press("AdDrone");
        Game.Press("BuyGemPack");
        Game.Press("Terms/LocalPurchaseConfirm");
        Game.Run(0.5);

        // The first drone gives the two free gems and the second sells the pack, so both sums show
        // up in a single balance.
        Assert.Equal(gems + 2 + IAPHandler.Instance.IapProducts[0].AmountOfGems, Purse.Gems);
        Assert.Equal((false, false), (AdDialogMenuGems.Exists, Game.CanPress("AdDrone")));
    }

    [Fact]
    public void APackIsGrantedOnlyWhenConfirmedAndThenMakesWayForTheNext()
    {
        // The pack is read first because buying it moves the promo index on to the next one.
        var (before, pack) = (Purse, IapPromoHandler.Instance.GetCurrentIapPromo());
        Game.Press("PromoPack");
        Game.Press("BuyPromoPack");
        // Cancel and the back key both turn the purchase down and leave the promo menu open, so
        // the buy button can be pressed again.
        Game.Press("Terms/LocalCancel");
        Game.Press("BuyPromoPack");
        Game.Back();
        Game.Run(1);
        Assert.Equal((before, 0), (Purse, Save.IapPromoIndex));

        Game.Press("BuyPromoPack");
        Game.Press("Terms/LocalPurchaseConfirm");
        Game.RunUntil(() => !IapPromoMenu.Exists);

        Assert.Equal((before.Gems + pack.storeItem.AmountOfGems, 1), (Purse.Gems, Save.IapPromoIndex));
        Assert.True(Game.Reads("24h 00m"));
    }

    [Fact]
    public void TheFirstPackNeverComesRoundAgain()
    {
        var count = IapPromoHandler.Instance.GetIapPromoStoreItems().Count();
        var shown = new List<int>();

        // The loop runs one day more than there are packs, to see the wrap: three packs would give
        // 0, 1, 2, 1.
        for (var day = 0; day <= count; day++)
        {
            shown.Add(IapPromoHandler.Instance.GetCurrentIapPromo().index);
            Game.Clock.Advance(TimeSpan.FromHours(24));
        }

        Assert.Equal([.. Enumerable.Range(0, count), 1], shown);
    }

    [Fact]
    public void AnInterstitialIsDueEverySecondGigOnceTheRemoteSwitchIsOn()
    {
        Assert.Equal([false, false], new[] { EndGig(), EndGig() });

        // The switch is read from this file, so it must be written before Initialize, and a moment
        // must pass before it counts.
        File.WriteAllText(Path.Combine(Game.DataFolder, "remote-settings.json"), """{"interstitial1_enabled":true}""");
        RemoteSettingsHandler.Instance.Initialize();
        Game.Run(0.1);

        Assert.Equal([true, false, true], new[] { EndGig(), EndGig(), EndGig() });

        static bool EndGig()
        {
            EventManager.TriggerEvent(Events.GigEnded);
            return InterstitialController.Instance.ShowInterstitial;
        }
    }

    [Fact]
    public void AVideoThatFailsToLoadIsRetriedEveryFiveSecondsAndPaysNothing()
    {
        // An empty ad unit makes the load fail. The file has to be in place before the restart,
        // which reads it.
        File.WriteAllText(Path.Combine(Game.DataFolder, "settings.json"), """{"AdUnitCar":""}""");
        Game.Restart();

        // Eleven seconds cover the retries at 5 and 10 seconds, hence two log lines.
        Game.Run(11);
        AdsManager.Instance.ShowVideoAd(AdPlacements.car);

        Assert.Equal((2, 1), (Game.TimesLogged("Retrying to load rewarded ad for car"), Game.TimesLogged("not ready for car")));
        Assert.False(MapMenu.Instance.IsAdCarShown);
    }

    private void OfferDoubleCash(int cash)
    {
        Game.EnterGig(Gigs.WithLevel(1), DifficultyLevel.Easy);
        GameController.Instance.EndGig();
        Game.Run(1);
        HombreAdMenu.Show(cash);
    }

    /// <summary>
    /// Starts the video three times: closed by its button after seven seconds, left by the back
    /// key, then watched to the end. Only the last may pay, and exactly once. A time scale of 1
    /// shows that no video leaves the game paused. The startVideo action must therefore work again
    /// from wherever a broken-off video leaves the player.
    /// </summary>
    private void AssertPaysOnlyWhenWatched(Action startVideo, Func<int> balance, int pay, string thanks)
    {
        var before = balance();
        startVideo();
        Game.Run(7);
        Game.Press("CloseVideo");
        startVideo();
        Game.Back();
        Game.Run(0.5);
        Assert.Equal((before, 1f), (balance(), Time.Scale));

        startVideo();
        Game.WatchVideo();
        Game.Run(3);

        // The thanks must be read before FinishDialog takes them off the screen; the balance is
        // compared once the dialog is over.
        Assert.True(Game.Reads(thanks));
        Game.FinishDialog();
        Assert.Equal((before + pay, 1f), (balance(), Time.Scale));
    }
}
