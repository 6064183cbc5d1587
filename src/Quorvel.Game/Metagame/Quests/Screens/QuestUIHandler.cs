namespace Quorvel.Game.Metagame;

/// <summary>The map's display of the tracked quest, and its way into the quests menu.</summary>
public sealed partial class QuestUIHandler : Singleton<QuestUIHandler>
{
    private bool _buttonDisabled;

    public void ShowTrackedQuest()
    {
        // The icon stays when there is nothing to track, or the menu could not be reached after the story's end.
        var quest = QuestManager.Instance.GetTrackedQuest();
        _iconButton.Active = QuestManager.Instance.ActiveQuests.Count > 0;
        ShowPanel(quest is not null);
        ShowClaimable(quest is { Completed: true });
        if (quest is not null)
        {
            _titleText.Text = Localize(quest.Title);
            _objectiveText.Text = Localize(quest.Objective);
            _progressTrackerSlider.Show(quest);
        }
    }

    public void QuestUiClicked()
    {
        if (!_buttonDisabled)
        {
            QuestsMenu.Show();
        }
    }

    public void SetQuestButton(bool disabled) => _buttonDisabled = disabled;

    private void PressedOn(Element control)
    {
        if (_buttonDisabled)
        {
            Kit.Refuse(control);
        }
        else
        {
            QuestUiClicked();
        }
    }

    /// <summary>Introduces the quest icon: it stands large over the city, then flies to its place.</summary>
    public void AnimateTutorial()
    {
        Tween.KillAll(this);
        ShowFloatingIcon(true);
        _floatingImageTransform.Scaled(FloatingScale).ScreenPosition = FloatingPlace;
        new Sequence(this)
            .Pause(2)
            .Then(_floatingImageTransform.ScaleTo(1, 1))
            .With(_floatingImageTransform.MoveTo(_iconImage.Position, 1))
            .OnComplete(() => ShowFloatingIcon(false));
    }

    protected override void OnEnable()
    {
        EventManager.StartListening(Events.QuestUpdated, ShowTrackedQuest);
        ShowTrackedQuest();
    }

    protected override void OnDisable() => EventManager.StopListening(Events.QuestUpdated, ShowTrackedQuest);

    private void ShowFloatingIcon(bool isFloating) => (_floatingImageTransform.Active, _iconImage.Alpha) = (isFloating, isFloating ? 0 : 1);

    private void ShowClaimable(bool isClaimable)
    {
        _claimText.Active = isClaimable;
        Dress(isClaimable);
        if (isClaimable)
        {
            _iconAnim.StartAnimating();
            _barShineAnim.StartAnimating();
        }
        else
        {
            _iconAnim.StopAnimating();
            _barShineAnim.StopAnimating();
        }
    }
}
