/*
 * Hands the manager's quests to the slots, moves the tracking mark, sells refreshes and gives the
 * gem gifts. OnEnable redraws it all from QuestManager and the save. A refresh runs from a slot's
 * button to OpenRefreshConfirmDialog, which remembers the slot, and on to OnRefreshConfirmed,
 * which takes the gems. Tracking runs both ways: the manager calls Track after a claim, and the
 * slot's TrackMe calls back into the manager.
 */
namespace Quorvel.Game.Metagame;

/// <summary>The story quest, the quest slots, and two one-time gifts of gems.</summary>
public sealed partial class QuestsMenu : SimpleMenu<QuestsMenu>
{
    /// <summary>
    /// Written when the dialog opens and read on confirming. It indexes the side slots, so it must
    /// not be negative; the story slot offers no refresh.
    /// </summary>
    private int _refreshDialogOpenForIndex;

    /// <summary>Set by the tutorial: nothing works but a claim.</summary>
    public bool IsLocked { get; private set; }

    private static QuestManager Quests => QuestManager.Instance;

    public void SetTutorial() => (IsLocked, _backButton.Interactable) = (true, false);

    /// <summary>Tracks a slot's quest; the story quest for a negative index.</summary>
    public void Track(int index)
    {
        // TrackMe is a toggle, and on a slot that still had its mark it would switch to the story
        // quest. The marks are therefore cleared first.
        UntrackAll();
        SlotAt(index).TrackMe();
    }

    public void UntrackAll()
    {
        _storySlot.UntrackMe();
        Array.ForEach(_questSlots, slot => slot.UntrackMe());
    }

    /// <summary>Leaves the mark on this slot alone.</summary>
    public void UntrackOthers(int index)
    {
        UntrackAll();
        SlotAt(index).MarkTracked();
    }

    public void OpenRefreshConfirmDialog(int calledFromSlotIndex)
    {
        if (IsLocked)
        {
            return;
        }

        _refreshDialogOpenForIndex = calledFromSlotIndex;
        _refreshPriceText.Text = $"{Quests.RefreshGemPrice}";
        // The two questions match what RefreshActiveQuest does: an open slot swaps its quest, a
        // closed one keeps it and opens at once.
        _refreshQuestion.Text = Localize(Quests.IsOpen(calledFromSlotIndex) ? "Terms/RefreshSwap" : "Terms/RefreshOpen");
        ShowRefreshDialog(true);
    }

    public void OnRefreshConfirmed()
    {
        // Spans both the payment and the save inside RefreshActiveQuest, so that the gems and the
        // changed slot are written together.
        using var write = Save.AsOneWrite();
        // Comes before any change to the quest. On a refusal the slot stays as it was and the
        // dialog stays open.
        if (!Save.ConfirmPurchase(CurrencyTypes.Gems, Quests.RefreshGemPrice))
        {
            TextDataUpdater.Instance.RedShake(TextFieldType.Gems);
            return;
        }

        var slot = _questSlots[_refreshDialogOpenForIndex];
        // The slot holds its own reference to the quest, so the returned one has to be passed in
        // for a swap to show.
        slot.SetupActiveQuest(Quests.RefreshActiveQuest(_refreshDialogOpenForIndex));
        slot.Owner.PunchScale(new Vector3(0.05f), 0.35f, vibrato: 6);
        ShowRefreshDialog(false);
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Refresh_Quests_And_Stock);
    }

    public void OnFacebookButtonPressed() =>
        Visit(ExternalLinks.Instance.SocialPage, GemRewardTypes.FacebookLike, Quests.Board.GemRewardForFacebook, _followButton);

    public void OnDiscordButtonPressed() =>
        Visit(ExternalLinks.Instance.ChatInvite, GemRewardTypes.DiscordJoin, Quests.Board.GemRewardForDiscord, _chatButton);

    public override void OnBackPressed()
    {
        if (IsLocked)
        {
            Kit.Refuse(_backButton);
        }
        else
        {
            Hide();
        }
    }

    protected override void OnEnable()
    {
        _refreshConfirmDialog.Active = false;
        foreach (var (index, slot) in _questSlots.Index())
        {
            var quest = Quests.ActiveQuests.ElementAtOrDefault(index);
            // The manager may have fewer quests than there are slots, or none yet. With one quest,
            // slots 1 and 2 get null and are hidden.
            slot.Owner.Active = quest is not null;
            slot.SetupActiveQuest(quest);
        }

        _storySlot.SetupActiveQuest(Quests.CurrentStoryQuest);
        // Only moves the mark. Track would also set the tracked quest again and raise
        // QuestUpdated.
        UntrackOthers(Quests.TrackedQuestIndex);
        ShowSocialRewards();
        EventManager.TriggerEvent(Events.QuestMenuOpened);
        Log.Info($"SavenAMOUTN: {Save.GetActiveQuests().Count}");
    }

    /// <summary>
    /// Takes TrackedQuestIndex as it is: -1, -10 and -100 all lead to the story slot.
    /// </summary>
    private QuestSlotScript SlotAt(int index) => index < 0 ? _storySlot : _questSlots[index];

    private void ShowRefreshDialog(bool isShown)
    {
        _refreshConfirmDialog.Active = isShown;
        Stage.Current.Interface.GuardAgainstDoubleClick();
    }

    private void Visit(string link, GemRewardTypes reward, int gems, Element pressed)
    {
        if (IsLocked)
        {
            Kit.Refuse(pressed);
            return;
        }

        Save.EarnGemReward(reward, gems);
        // Reads the save, so it has to follow EarnGemReward.
        ShowSocialRewards();
        ExternalLinks.Open(link);
    }

    private void ShowSocialRewards()
    {
        // Only the chip goes once a gift is earned; the button still opens its link.
        _rewardFacebook.Active = !Save.QueryGemRewardEarned(GemRewardTypes.FacebookLike);
        _rewardDiscord.Active = !Save.QueryGemRewardEarned(GemRewardTypes.DiscordJoin);
    }
}
