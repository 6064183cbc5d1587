/*
 * Shows one slot as empty, open with its quest, or closed with a countdown. SetupActiveQuest picks
 * the state; the menu, a claim and the end of the countdown all go through it. Whether the slot is
 * open is asked of QuestManager each time, but the quest is held here, so a new one must be passed
 * in again. Tracking goes to the manager first and then to the menu, which moves the mark.
 */
namespace Quorvel.Game.Metagame;

/// <summary>One slot of the quests menu: its quest to track, claim or refresh, or the time until it opens.</summary>
public sealed partial class QuestSlotScript : Component
{
    private const float TimerSeconds = 6;

    private readonly QuestsMenu _menu;
    private readonly int _myIndex;
    private Quest? _myQuest;

    /// <param name="menu">The menu that holds the slot.</param>
    /// <param name="myIndex">Negative for the story slot.</param>
    private QuestSlotScript(QuestsMenu menu, int myIndex) => (_menu, _myIndex) = (menu, myIndex);

    private bool IsStory => _myIndex < 0;

    private TimeSpan TimeLeft => QuestManager.Instance.GetSlotOpenAt(_myIndex) - Time.Now;

    private bool IsOpen => QuestManager.Instance.IsOpen(_myIndex);

    public void SetupActiveQuest(Quest? questToShow)
    {
        _myQuest = questToShow;
        // Otherwise a countdown begun for the earlier state could wake later and set the slot up
        // once more.
        StopRoutines();
        // Starts from the unclaimable look; ShowOpen brings the button back for a completed quest.
        DisableClaimButton();

        // A closed slot already holds its next quest, which stays hidden until the slot opens.
        var isOnOffer = questToShow is not null && IsOpen;
        _trackingButton.Interactable = _trackingMark.Active = _progressBar.Active = _rewardImage.Active = isOnOffer;
        _idleImage.Active = !isOnOffer;

        // A refresh would throw a finished quest's reward away.
        _refreshButton.Active = !IsStory && questToShow is not null && !(isOnOffer && questToShow.Completed);
        if (questToShow is null)
        {
            _titleText.Text = Localize("Terms/NoQuests");
            _objectiveText.Text = Localize("Terms/StoryFinished");
        }
        else if (isOnOffer)
        {
            ShowOpen(questToShow);
        }
        else
        {
            ShowClosed();
        }
    }

    /// <summary>Tracks this slot's quest; if it is tracked already, goes back to the story quest.</summary>
    public void TrackMe()
    {
        if (_menu.IsLocked)
        {
            Kit.Refuse(_trackingMark);
        }
        else
        {
            // Pressing a tracked slot gives StorySlot. On the story slot both branches are
            // negative, so the story stays tracked.
            var index = _trackedImage.Active ? QuestManager.StorySlot : _myIndex;
            QuestManager.Instance.SetTrackedQuest(index);
            _menu.UntrackOthers(index);
        }
    }

    public void UntrackMe()
    {
        if (!_menu.IsLocked)
        {
            _trackedImage.Active = false;
        }
    }

    public void MarkTracked() => _trackedImage.Active = true;

    public void OnClaimButtonPressed()
    {
        if (_myQuest is { Completed: true })
        {
            UntrackMe();
            // The claim returns the successor. For the story that is the next quest, or null at
            // its end; for a side slot it is a new quest, shown as closed while the cooldown runs.
            SetupActiveQuest(QuestManager.Instance.ClaimQuestReward(_myQuest, _myIndex));
        }
    }

    public void OnRefreshButtonPressed()
    {
        if (_menu.IsLocked)
        {
            Kit.Refuse(_refreshButton);
        }
        else
        {
            _menu.OpenRefreshConfirmDialog(_myIndex);
        }
    }

    public void UpdateCooldownTimer() => _objectiveText.Text = SupportClass.GetTimeHoursMinutesAsString(TimeLeft);

    public void EnableClaimButton()
    {
        _claimButton.Active = true;
        _shineAnimator.StartAnimating();
        Dress(isClaimable: true);
    }

    public void DisableClaimButton()
    {
        _shineAnimator.StopAnimating();
        _claimButton.Active = false;
        Dress(isClaimable: false);
    }

    // The menu sets its slots up before they wake.
    protected override void OnEnable() => StartCountDown();

    private void ShowOpen(Quest quest)
    {
        _titleText.Text = Localize(quest.Title);
        _objectiveText.Text = Localize(quest.Objective);
        _rewardImage.Sprite = quest.Rewards.RewardIconSprite;
        _progressBar.Show(quest);
        if (quest.Completed)
        {
            EnableClaimButton();
        }
    }

    private void ShowClosed()
    {
        _titleText.Text = Localize("Phrases/phrase16");
        UpdateCooldownTimer();
        StartCountDown();
    }

    private void StartCountDown()
    {
        // Both OnEnable and ShowClosed come here, so the old routine is stopped first to keep a
        // single countdown. If the slot is not running yet, nothing starts, and OnEnable calls
        // again later.
        StopRoutines();
        if (IsRunning && !IsOpen)
        {
            StartRoutine(CountDown());
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        // The slot is checked only every TimerSeconds, so it can open a little late: with 2
        // seconds left the routine still waits 6, and the quest appears about 4 seconds after its
        // time.
        while (!IsOpen)
        {
            UpdateCooldownTimer();
            yield return Wait.Seconds(TimerSeconds);
        }

        yield return Wait.EndOfFrame;
        // The same quest is set up again, now as open. This calls StopRoutines from inside the
        // routine, so it has to stay the last step.
        SetupActiveQuest(_myQuest);
    }
}
