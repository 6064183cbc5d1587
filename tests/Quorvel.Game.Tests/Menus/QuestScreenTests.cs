/*
 * Plays the quest menu and the map's quest button by pressing named buttons, then compares what is
 * on screen with the quest manager and the save. Start from the base rig runs before each test,
 * and Restart reloads from the saved state, so whatever is asserted after it has outlived the
 * session. Button names count slots from one while ActiveQuests and TrackedQuestIndex count from
 * zero, so "TrackQuest2" belongs to ActiveQuests[1]. Quests is looked up through the singleton at
 * each use.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class QuestScreenTests : CityRig
{
    public QuestScreenTests() => Start();

    private static QuestManager Quests => QuestManager.Instance;

    /// <summary>
    /// Adds up the copies of all owned records, so a payout can be measured without knowing which
    /// records were drawn.
    /// </summary>
    private static int Copies =>
        Save.OwnedRecords().Sum(record => UpgradeHandler.Instance.GetUpgradeableRecord(record).UpgradeData.OwnedCopies);

    [Fact]
    public void AClaimPaysOnceAndItsSlotWaitsForTheClockAlsoAcrossARestart()
    {
        var (quest, copies) = (Quests.ActiveQuests[0], Copies);
        // Counts record rewards only, since Copies can't show currency. It is read before the
        // claim, because the quest has left its slot afterwards.
        var pay = quest.Rewards.Rewards.Where(reward => reward.Record is not null).Sum(reward => reward.Amount);
        quest.Finish();
        // The quest is finished but unclaimed at this restart, so the claim below works on a
        // completion that was restored from the save.
        Restart();
        Game.Press("TrackedQuest");
        DoubleClick("ClaimQuest1");
        Assert.IsType<RewardMenu>(MenuManager.Instance.TopMenu);
        // Claiming slot 0 closes it, and tracking has moved on to the next slot.
        Assert.Equal(1, Quests.TrackedQuestIndex);

        // The slot waits ten hours from the claim. Three of them pass here, and the seconds played
        // since then turn the remaining 7h into "6h 59m".
        Game.Clock.Advance(TimeSpan.FromHours(3));
        Restart();
        Game.Press("TrackedQuest");
        Assert.Equal(copies + pay, Copies);
        Assert.True(Game.Reads("6h 59m"));

        // Measured from the claim, the clock goes from +3h to -45h and then to +9h. Both lie
        // before the ten-hour mark, so turning the clock back neither opens the slot nor moves its
        // opening time.
        foreach (var hours in (int[])[-48, 54])
        {
            Game.Clock.Advance(TimeSpan.FromHours(hours));
            Game.Run(6.1);
            Assert.False(Game.CanPress("TrackQuest1") || Game.CanPress("ClaimQuest1"));
        }

        // This hour brings the total to ten. The menu has stayed open, so the slot has to change
        // on screen by itself within the 6.1 seconds.
        Game.Clock.Advance(TimeSpan.FromHours(1));
        Game.RunUntil(() => Game.CanPress("TrackQuest1"), withinSeconds: 6.1);
        Assert.True(Game.Reads(Quests.ActiveQuests[0].Title));
        Assert.NotEqual(quest.ID, Quests.ActiveQuests[0].ID);
    }

    [Fact]
    public void ARefreshIsPaidOnceAndNotAtAllWithoutTheGems()
    {
        // Tops the gems up, or down, to exactly three refresh prices: two are spent in the loop
        // and one must remain.
        Save.AcquireGems((3 * Quests.RefreshGemPrice) - Player.Gems);
        var (first, third) = (Quests.ActiveQuests[0].ID, Quests.ActiveQuests[2].ID);
        Game.Press("TrackedQuest");
        // The two slots differ: the first is open, so its quest is swapped, while the third is
        // still waiting, so the refresh opens it and keeps its quest.
        foreach (var slot in (string[])["RefreshQuest1", "RefreshQuest3"])
        {
            DoubleClick(slot);
            DoubleClick("ConfirmRefresh");
        }

        Restart();
        // One price is left out of three although each confirmation was clicked twice. A second
        // payment would have brought the balance below that.
        Assert.Equal((Quests.RefreshGemPrice, third, true), (Player.Gems, Quests.ActiveQuests[2].ID, Quests.IsOpen(2)));
        Assert.NotEqual(first, Quests.ActiveQuests[0].ID);

        // Spends a single gem, which leaves the balance one short of the price.
        Save.ConfirmPurchase(CurrencyTypes.Gems, 1);
        Game.Press("TrackedQuest");
        Game.Press("RefreshQuest3");
        Game.Press("ConfirmRefresh");
        // The confirmation remains on screen after the refusal, with gems and quest unchanged.
        Assert.True(Game.CanPress("ConfirmRefresh"));
        Assert.Equal((Quests.RefreshGemPrice - 1, third), (Player.Gems, Quests.ActiveQuests[2].ID));
    }

    [Fact]
    public void TheMapShowsTheTrackedQuestAndTheStoryWhenItIsUntracked()
    {
        // The same button is pressed in both rounds. The first press tracks slot 1, the second
        // untracks it, and the map falls back to the story quest.
        foreach (var expected in (Quest[])[Quests.ActiveQuests[1], Quests.CurrentStoryQuest!])
        {
            Game.Press("TrackedQuest");
            Game.Press("TrackQuest2");
            Game.Back();
            Game.Run(0.4);
            Assert.Contains(Localize(expected.Title), TextsOf("TrackedQuest"));
        }

        // Claim must be absent before the story quest is finished, otherwise the check after
        // Finish would prove nothing.
        Assert.False(Game.Reads("Terms/Claim"));
        Quests.CurrentStoryQuest!.Finish();
        Assert.True(Game.Reads("Terms/Claim"));
    }

    [Fact]
    public void AfterTheLastStoryQuestNothingIsLeftToClaimAndTheMenuCanStillBeReached()
    {
        // Marks each story quest except the last as done, then finishes and claims the current one
        // in code. The story moves on past the done ones, so the quest claimed on screen below is
        // the last.
        Game.From(save => Quests.Board.StoryQuests[..^1].ForEach(quest => save.SetStoryQuestDone(quest.ID)), _ => ClaimTheStoryQuest());
        Quests.CurrentStoryQuest!.Finish();
        Game.Press("TrackedQuest");
        Game.Press("ClaimStory");
        Game.LeaveRewards();

        Assert.True(Game.Reads("No quests to show"));
        Assert.False(Game.CanPress("ClaimStory") || Game.CanPress("TrackStory"));
        Game.Back();
        // With no quest left to show, the menu is reached through this button instead of
        // "TrackedQuest".
        Game.Press("QuestIcon");
        Assert.True(QuestsMenu.Exists);

        static void ClaimTheStoryQuest()
        {
            // Finish has to come first, since a claim on an incomplete quest returns null and the
            // story would not advance.
            Quests.CurrentStoryQuest!.Finish();
            Quests.ClaimQuestReward(Quests.CurrentStoryQuest!, QuestManager.StorySlot);
        }
    }

    [Fact]
    public void EveryQuestFitsTheMapAndItsSlotInEveryLanguage()
    {
        // Collects the overflowing texts instead of stopping at the first, so that a failure lists
        // them all, sorted and without repeats.
        var overflowing = new SortedSet<string>(StringComparer.Ordinal);
        var quests = Quests.Board.AvailableQuests.Concat(Quests.Board.StoryQuests).ToList();
        Check(_ => QuestUIHandler.Instance.ShowTrackedQuest(), QuestUIHandler.Instance.Owner);
        QuestsMenu.Show();
        var slot = Named("TrackStory").FindInParents<QuestSlotScript>()!;
        Check(slot.SetupActiveQuest, slot.Owner);
        Assert.Empty(overflowing);

        void Check(Action<Quest> show, SceneObject view)
        {
            // Pairs each language with each quest; SelectMany with ValueTuple.Create builds the
            // cross product.
            foreach (var (language, quest) in Enum.GetValues<Language>().SelectMany(_ => quests, ValueTuple.Create))
            {
                LocalizationHelper.ChangeLanguage(language);
                // Puts the quest in the story's first place and makes it the active one, so the
                // reload picks it up as CurrentStoryQuest. That way daily quests go through the
                // same path as story quests.
                Quests.Board.StoryQuests[0] = quest;
                Save.SetActiveStoryQuest(quest);
                Quests.ReloadSavedQuests();
                show(Quests.CurrentStoryQuest!);
                // Makes sure the quest really is on screen. A view left empty would have no
                // overflowing label and would pass unnoticed.
                Assert.True(Game.Reads(quest.Objective));
                overflowing.UnionWith(view.FindAll<Label>().Where(label => label.Overflows).Select(label => label.Text));
            }
        }
    }

    [Fact]
    public void EachSocialLinkPaysOnlyTheFirstTime()
    {
        var gems = Player.Gems;
        // The expected total is the same in both rounds: two links at 20 gems give 40 in the
        // first, and the second, after a restart, must add nothing.
        for (var run = 0; run < 2; run++)
        {
            Game.Press("TrackedQuest");
            Game.Press("Terms/FollowUs");
            Game.Press("Terms/JoinChat");
            Assert.Equal((gems + 40, false), (Player.Gems, Game.Reads("+20")));
            Restart();
        }
    }

    [Fact]
    public void UnderTheTutorialsLockOnlyTheClaimWorksAndItMayCloseTheMenu()
    {
        // With the map button disabled, pressing it must not open the menu, which is why the test
        // opens it with Show further down.
        QuestUIHandler.Instance.SetQuestButton(disabled: true);
        Game.Press("TrackedQuest");
        Assert.False(QuestsMenu.Exists);

        var gems = Player.Gems;
        Quests.CurrentStoryQuest!.Finish();
        QuestsMenu.Show();
        QuestsMenu.Instance.SetTutorial();
        Game.Run(0.4);
        // None of these presses, nor Back, may have an effect under the lock: the story stays
        // tracked, no gems move and no refresh is offered.
        Array.ForEach(["TrackQuest1", "RefreshQuest1", "Terms/FollowUs"], Game.Press);
        Game.Back();
        Assert.Equal((QuestManager.StorySlot, gems, false), (Quests.TrackedQuestIndex, Player.Gems, Game.CanPress("ConfirmRefresh")));

        // Hides the menu from within the claim's own event, so the claim has to complete although
        // its menu closes under it. The player must still get through the rewards and end on the
        // map.
        EventManager.StartListening(Events.QuestClaimed, QuestsMenu.Hide);
        Game.Press("ClaimStory");
        Game.LeaveRewards();
        Assert.IsType<MapMenu>(MenuManager.Instance.TopMenu);
    }
}
