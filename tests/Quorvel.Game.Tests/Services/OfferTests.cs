namespace Quorvel.Game.Tests.Services;

public sealed class OfferTests : IDisposable
{
    private const string Watch = "Terms/OfferWatch";

    private readonly GameDriver _game = new GameDriver().From(Saves.MidGame);

    private static (int Cash, int Gems) Purse => (Save.PlayerData.Cash, Save.PlayerData.Gems);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTruckPaysAGigsWorthAndLeaves()
    {
        _game.ArriveWithTruck();
        _game.Press("AdTruck");

        AssertPaysOnlyWhenWatched(() => _game.Press(Watch), () => Purse.Cash, Save.GetHighestUnlockedGigReward(), "PlayerAction/phrase9");

        Assert.Equal((false, false), (MapMenu.Instance.IsAdCarShown, AdDialogMenu.Exists));
    }

    [Fact]
    public void TheDronePaysTenGemsAndComesAgain()
    {
        _game.WaitForDrone();
        _game.Press("AdDrone");

        AssertPaysOnlyWhenWatched(() => _game.Press(Watch), () => Purse.Gems, 10, "PlayerAction/phrase9");

        Assert.False(_game.CanPress("AdDrone"));
        _game.WaitForDrone();
        Assert.True(_game.CanPress("AdDrone"));
        _game.Run(AdsManager.Instance.Tuning.DroneFlightSeconds + 1);
        Assert.False(_game.CanPress("AdDrone"));
    }

    [Fact]
    public void TheFreeRecordIsGrantedOnce()
    {
        _game.Press("Store");
        _game.Run(1);
        int[] offered = [.. Save.GetFreebieIDs()];

        AssertPaysOnlyWhenWatched(AskForIt, Copies, 1, "PlayerAction/phrase10");

        Assert.Equal(offered.Length - 1, Save.GetFreebieIDs().Count);

        int Copies() => offered.Distinct().Sum(id => Save.FindUpgradeData(id)?.OwnedCopies ?? 0);

        void AskForIt()
        {
            _game.Run(1);
            if (!_game.CanPress("Purchase"))
            {
                _game.Press("Freebie");
            }

            _game.Press("Purchase");
        }
    }

    [Fact]
    public void HombrePaysTheGigAgainAndItsCountdownWaitsForTheVideo()
    {
        OfferDoubleCash(300);

        AssertPaysOnlyWhenWatched(() => _game.Press(Watch), () => Purse.Cash, 300, "PlayerAction/phrase13");

        _game.WaitForScene(Scenes.City);
    }

    [Fact]
    public void HombresOfferIgnoresTheBackKeyAndRunsOut()
    {
        OfferDoubleCash(300);
        var before = Purse;

        _game.Back();
        _game.Run(AdsManager.Instance.Tuning.DoubleCashSeconds - 1.5);
        Assert.True(_game.Reads("1s"));
        _game.WaitForScene(Scenes.City);

        Assert.Equal(before, Purse);
    }

    [Theory]
    [InlineData("Terms/OfferFree", 180, 0.5, 180)]
    [InlineData("PayWithGems", 10, 2, 0)]
    [InlineData("PayWithGems", 9, 0, 9)]
    public void TheTrucksOtherDeals(string button, int gems, double gigsWorth, int gemsLeft)
    {
        _game.ArriveWithTruck();
        Save.PlayerData.Gems = gems;
        var expected = (Purse.Cash + (int)(gigsWorth * Save.GetHighestUnlockedGigReward()), gemsLeft);

        _game.Press("AdTruck");
        _game.Press(button);

        Assert.Equal(expected, Purse);
        Assert.Equal(gigsWorth == 0, AdDialogMenu.Exists);
    }

    [Fact]
    public void TheDroneAlsoGivesTwoGemsOrSellsItsPackAndThenLeaves()
    {
        var gems = Purse.Gems;
        _game.WaitForDrone();
        _game.Press("AdDrone");
        _game.Press("Terms/OfferFree");
        _game.WaitForDrone();
        _game.Press("AdDrone");
        _game.Press("BuyGemPack");
        _game.Press("Terms/LocalPurchaseConfirm");
        _game.Run(0.5);

        Assert.Equal(gems + 2 + IAPHandler.Instance.IapProducts[0].AmountOfGems, Purse.Gems);
        Assert.Equal((false, false), (AdDialogMenuGems.Exists, _game.CanPress("AdDrone")));
    }

    [Fact]
    public void APackIsGrantedOnlyWhenConfirmedAndThenMakesWayForTheNext()
    {
        var (before, pack) = (Purse, IapPromoHandler.Instance.GetCurrentIapPromo());
        _game.Press("PromoPack");
        _game.Press("BuyPromoPack");
        _game.Press("Terms/LocalCancel");
        _game.Press("BuyPromoPack");
        _game.Back();
        _game.Run(1);
        Assert.Equal((before, 0), (Purse, Save.IapPromoIndex));

        _game.Press("BuyPromoPack");
        _game.Press("Terms/LocalPurchaseConfirm");
        _game.RunUntil(() => !IapPromoMenu.Exists);

        Assert.Equal((before.Gems + pack.storeItem.AmountOfGems, 1), (Purse.Gems, Save.IapPromoIndex));
        Assert.True(_game.Reads("24h 00m"));
    }

    [Fact]
    public void TheFirstPackNeverComesRoundAgain()
    {
        var count = IapPromoHandler.Instance.GetIapPromoStoreItems().Count();
        var shown = new List<int>();

        for (var day = 0; day <= count; day++)
        {
            shown.Add(IapPromoHandler.Instance.GetCurrentIapPromo().index);
            _game.Clock.Advance(TimeSpan.FromHours(24));
        }

        Assert.Equal([.. Enumerable.Range(0, count), 1], shown);
    }

    [Fact]
    public void AnInterstitialIsDueEverySecondGigOnceTheRemoteSwitchIsOn()
    {
        Assert.Equal([false, false], new[] { EndGig(), EndGig() });

        File.WriteAllText(Path.Combine(_game.DataFolder, "remote-settings.json"), """{"interstitial1_enabled":true}""");
        RemoteSettingsHandler.Instance.Initialize();
        _game.Run(0.1);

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
        File.WriteAllText(Path.Combine(_game.DataFolder, "settings.json"), """{"AdUnitCar":""}""");
        _game.Restart();

        _game.Run(11);
        AdsManager.Instance.ShowVideoAd(AdPlacements.car);

        Assert.Equal((2, 1), (_game.TimesLogged("Retrying to load rewarded ad for car"), _game.TimesLogged("not ready for car")));
        Assert.False(MapMenu.Instance.IsAdCarShown);
    }

    private void OfferDoubleCash(int cash)
    {
        _game.EnterGig(Gigs.WithLevel(1), DifficultyLevel.Easy);
        GameController.Instance.EndGig();
        _game.Run(1);
        HombreAdMenu.Show(cash);
    }

    private void AssertPaysOnlyWhenWatched(Action startVideo, Func<int> balance, int pay, string thanks)
    {
        var before = balance();
        startVideo();
        _game.Run(7);
        _game.Press("CloseVideo");
        startVideo();
        _game.Back();
        _game.Run(0.5);
        Assert.Equal((before, 1f), (balance(), Time.Scale));

        startVideo();
        _game.WatchVideo();
        _game.Run(3);

        Assert.True(_game.Reads(thanks));
        _game.FinishDialog();
        Assert.Equal((before + pay, 1f), (balance(), Time.Scale));
    }
}
