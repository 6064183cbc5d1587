/*
 * Tests the city map: the free package, the clouds that fame opens, dialogs on returning from a
 * gig, the challenge board and the store's badge. Most tests start from a save just short of a
 * limit, check that nothing is offered, then cross it and check again. Time limits are crossed by
 * advancing the game's clock. ComeBackFromAGig imitates the return from a gig without playing one.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class MapTests : CityRig
{
    private static GigSetupHandler Gigs => GigSetupHandler.Instance;

    [Fact]
    public void TheFreePackageNeedsTimeAndSmileysAndPaysOnce()
    {
        // Marks a package as opened now, so that the cooldown starts afresh.
        Start(save => save.SetPromoPackageOpened());
        var (required, opened) = (Save.PromoSmileysRequired, 0);
        Assert.False(Game.CanPress("Package"));

        Save.SetPromoSmileysEarned(required - 1);
        // The wait is over here but a smiley is missing, which shows that time alone is not
        // enough.
        Game.Clock.Advance(TimeSpan.FromHours(Save.PromoPackCooldown));
        Game.RunUntil(() => TextsOf("Package").Contains($"{required - 1}/{required}"));
        Assert.False(Game.CanPress("Package"));

        Save.SetPromoSmileysEarned(required);
        EventManager.StartListening(Events.PromoPackOpened, () => opened++);
        var before = Player.Gems;
        DoubleClick("Package");
        var after = Player.Gems;
        Assert.Equal((1, true, true), (opened, RewardMenu.Exists, after > before));

        // Turns the clock back to before the opening; the package must not be offered again
        // because of it.
        Game.Clock.Advance(TimeSpan.FromDays(-2));
        Restart();
        Assert.Equal((after, false), (Player.Gems, Game.CanPress("Package")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ACloudOpensAtItsFameAndStaysOpen(int step)
    {
        // Prepares the step before and one fame too few. For step 2 that is UnlockStep(1) and a
        // fame of FameToUnlockClubs[2] - 1, and the club behind the cloud is Club3.
        Start(save => save.UnlockStep(step - 1), save => save.AcquireFame(Gigs.FameToUnlockClubs[step] - 1 - save.PlayerData.Fame));
        var club = $"Club{step + 1}";
        ComeBackFromAGig();
        // On arrival the map is scrolled away from position 0 and the meter is out of reach; after
        // the wait and the dialog it has come to rest at 0.
        Assert.True(Named("Map") is ScrollView { NormalizedPosition: > 0 } && !Game.CanPress("CloudMeter"));
        Game.Run(6);
        Game.FinishDialog();
        Assert.True(Named("Map") is ScrollView { NormalizedPosition: 0 });

        Game.Press(ProgressCloudsHandler.Instance.GetNextFameUnlock()!.MyMeterScript.MyButton);
        // Pressing the meter one fame short opens a dialog and leaves the step as it was.
        Assert.Equal((step - 1, true), (Save.GetUnlockedStep(), DialogHandler.Instance.IsWaitingForTap));
        Game.FinishDialog();

        // With the fame for it, the map stays where the meter is in reach.
        Save.AcquireFame(1);
        ComeBackFromAGig();
        Game.Run(6);
        Game.Click(Game.PointToPress(ProgressCloudsHandler.Instance.GetNextFameUnlock()!.MyMeterScript.MyButton)!.Value);
        Game.FinishDialog();
        Game.Press(club);
        Restart();
        Game.Press(club);
        Assert.Equal((step, true), (Save.GetUnlockedStep(), ClubMenu.Exists));
    }

    /// <summary>
    /// Fame must have passed the requirement: exactly on it (0) tells nothing, one above does, and
    /// a gig that was quit tells nothing even then.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    public void AfterAFinishedGigBrorTellsOfATierThatFameHasPassed(int fameAbove, bool hasQuit, bool tells)
    {
        Start(
            save => save.UnlockStep(3),
            save => save.AcquireFame((int)save.GetNextStoreUnlockRequirement(RecordRarity.Common) + fameAbove - save.PlayerData.Fame));

        ComeBackFromAGig(hasQuit);

        // The null checks that the gig just finished is no longer selected.
        Assert.Equal((tells, null), (DialogHandler.Instance.IsWaitingForTap, Gigs.GigSetupToLoad));
    }

    [Fact]
    public void ADoubleClickIsStillOneWhenItsFirstHalfHeldUpTheFrame()
    {
        Start(Saves.MidGame);
        var (point, gems) = (Game.PointToPress(Named("TrackedQuest"))!.Value, Player.Gems);

        Game.Click(point);
        Game.Post(InputKind.PointerDown, point);
        Game.Post(InputKind.PointerUp, point);
        // Both halves of the second click are handled in one frame of half a second. Measured by
        // frame time alone, they would seem too late to belong to the first click.
        Game.Step(0.5);

        // A button that pays gems lies under the pointer now.
        Assert.Equal((true, gems), (QuestsMenu.Exists, Player.Gems));
    }

    [Fact]
    public void TheBackKeyReachesTheMapNeitherThroughTheLoadingScreenNorThroughADialog()
    {
        Start();
        SceneLoader.Instance.ReloadCurrentScene();
        // Presses Back for as long as the loading screen is up; the key presses must not be kept
        // for the map behind it.
        while (LoadingUiHandler.Instance.IsUp)
        {
            Game.Back();
        }

        MapMenu.Instance.OnHauntedHouseClicked();
        Game.Back();
        Assert.False(Game.Stage.QuitRequested);

        Game.FinishDialog();
        Game.Back();
        Assert.True(Game.Stage.QuitRequested);
    }

    [Fact]
    public void TheChallengeBoardIsAnnouncedOnceWhenFameReachesIt()
    {
        Start(save => save.AcquireFame(MapTuning.Load().FameForChallenges - 1 - save.PlayerData.Fame));
        Assert.False(Game.CanPress("Challenges"));

        Save.AcquireFame(1);
        Assert.True(DialogHandler.Instance.IsWaitingForTap);
        Game.FinishDialog();
        // Fame above the limit must not announce the board a second time, nor may the restart
        // below.
        Save.AcquireFame(1);
        Assert.False(DialogHandler.Instance.IsWaitingForTap);

        Restart();
        Assert.Equal((false, true), (DialogHandler.Instance.IsWaitingForTap, Game.CanPress("Challenges")));
    }

    [Fact]
    public void TheStoresBadgeCountsWhatIsFreeOrCheaperThanTheCashUntilTheDayChanges()
    {
        Start();
        var item = MasterCatalog.Instance.StoreRecordsCatalog.First();
        var (deals, badge) = (Save.DailyRecordDeals, Named("Store").FindAll<NotificationScriptStore>().Single());
        (deals.SavedDate, deals.DailyRecordDeals, deals.FreebieRecords) = (Time.Now, [item.RecordData.RecordID], []);
        // Cash equal to the price does not count, since the record has to be cheaper than the
        // cash.
        Player.Cash = item.Price;
        Assert.Null(Count());

        Player.Cash++;
        deals.FreebieRecords.Add(item.RecordData.RecordID);
        // The same record counts twice, once as affordable and once as free.
        Assert.Equal("2", Count());

        // The saved deals now belong to yesterday, so the badge shows a mark instead of a count.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("!", Count());

        // Refreshes the badge first, and gives null when it shows no text.
        string? Count()
        {
            badge.CheckNotification();
            return TextsOf("Store").SingleOrDefault();
        }
    }

    private void ComeBackFromAGig(bool hasQuit = false)
    {
        Gigs.SelectGig(Gigs.Gigs[0], DifficultyLevel.Easy, challenge: false, ChallengeType.Daily);
        Gigs.ManualGigExit = hasQuit;
        // The old map exists until the scene is replaced, so waiting for MapMenu.Exists alone
        // could end at once on the old instance.
        var map = MapMenu.Instance;
        SceneLoader.Instance.LoadScene(Scenes.City, reload: true);
        Game.RunUntil(() => MapMenu.Exists && MapMenu.Instance != map);
        Game.WaitForScene();
    }
}
