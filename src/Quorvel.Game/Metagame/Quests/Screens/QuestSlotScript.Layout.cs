/*
 * Builds the card of one quest slot and colours it. Create makes the slot and its elements
 * together and returns the slot through the out parameter only with its layout, so the fields that
 * Build assigns are filled before the menu uses them. The slot's other methods then switch these
 * parts on and off, and call Dress whenever the quest becomes claimable or stops being so.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class QuestSlotScript
{
    private const float CardHeight = 300;

    private readonly Label _titleText = Kit.Heading(size: 46).AlignLeft();
    private readonly Label _objectiveText = Kit.Body().Colored(Palette.SoftText).AlignLeft();
    private readonly QuestProgressBar _progressBar = new(height: 52);
    private readonly Image _rewardImage = new Image().Size(224).Floating();
    private readonly Element _rewardRays = new Element(Kit.Glow(Palette.Amber, 460), new Sunburst(360)).Floating();
    /// <summary>
    /// Its Active flag is also the slot's own record of being tracked: TrackMe reads it to choose
    /// between this quest and the story.
    /// </summary>
    private readonly Element _trackedImage = new Box(Palette.Amber, Kit.Round, Kit.Icon("pin", 48).Colored(Palette.Ink)).Hidden();
    private readonly ShineAnimator _shineAnimator = new();
    /// <summary>
    /// Build assigns this field and those below it, because they need the slot's index, its
    /// handlers or its other elements, which a field initializer cannot reach.
    /// </summary>
    private Image _idleImage = null!;
    private Box _card = null!;
    private Element _trackingMark = null!;
    private Button _trackingButton = null!;
    private LipButton _claimButton = null!;
    private LipButton _refreshButton = null!;

    public static Element Create(QuestsMenu menu, int index, out QuestSlotScript slot)
    {
        slot = new QuestSlotScript(menu, index);
        return slot.Build().With(slot);
    }

    private Element Build()
    {
        // Index 0 gives Quest1, so its buttons are named ClaimQuest1, RefreshQuest1 and
        // TrackQuest1.
        var name = IsStory ? "Story" : $"Quest{_myIndex + 1}";
        _idleImage = Kit.Icon(IsStory ? "trophy" : "clock", 140);
        _claimButton = Kit.SmallButton("Terms/Claim", OnClaimButtonPressed).Size(250, 100).Named("Claim" + name);
        _claimButton.Surface.Add(_shineAnimator);
        _claimButton.Glows = true;
        if (IsStory)
        {
            _claimButton.Add(new HighlightableUiObjectScript(HighlightableUiObjects.StoryQuestClaimButton));
        }

        _refreshButton = Kit.IconButton("refresh", OnRefreshButtonPressed, 100).Named("Refresh" + name);
        _trackingMark = new Box(Palette.Well, Kit.Round, Kit.Icon("pin", 48).Colored(Palette.Outline), _trackedImage).Size(76);

        // The whole card tracks its quest; the two buttons lie on top.
        _trackingButton = Kit.Tappable(TrackMe).Fill().Named("Track" + name);
        var prize = Kit.Well(_rewardRays, _rewardImage, _idleImage).With(new MaskEnablerScript()).Width(220).FillHeight();
        var texts = new Column(
            new Row(_titleText.Grow(), _trackingMark).Gap(16).Height(64),
            _objectiveText.Grow(),
            new Row(_progressBar.Grow(), _claimButton, _refreshButton).Justify(Justify.End).Gap(24).Height(100));
        _card = Kit.Card(_trackingButton, new Row(prize, texts.Grow().FillHeight()).Gap(28)).Padding(20);
        return _card.Height(CardHeight);
    }

    private void Dress(bool isClaimable)
    {
        // Claimable comes before story: a finished story quest takes the action colour, an
        // unfinished one stays amber.
        var edge = isClaimable ? Palette.Action : IsStory ? Palette.Amber : Palette.Outline;
        _card.Outlined(edge, isClaimable ? 5 : 3).Glowing(edge.WithAlpha(isClaimable ? 0.5f : 0), 28);
        _rewardRays.Active = isClaimable;
        // A closed slot writes its remaining time here, in larger type. Dress must therefore run
        // again when the slot opens, which SetupActiveQuest sees to.
        _objectiveText.Sized(IsOpen ? 36 : 64);
    }
}
