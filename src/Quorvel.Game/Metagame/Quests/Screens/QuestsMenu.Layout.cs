/*
 * Builds the menu's page, with the story slot, the side slots and the two gift buttons, and next
 * to it the refresh dialog. Build fills the fields that the handlers use, so none of them may run
 * before it. The slots are created without quests; OnEnable hands these out.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class QuestsMenu
{
    /// <summary>
    /// A position here is the same slot's index in QuestManager, so size and order must match.
    /// </summary>
    private readonly QuestSlotScript[] _questSlots = new QuestSlotScript[QuestManager.MaxQuestCount];
    private QuestSlotScript _storySlot = null!;
    private LipButton _backButton = null!;
    private Sheet _refreshConfirmDialog = null!;
    private Label _refreshQuestion = null!;
    private Label _refreshPriceText = null!;
    private Chip _rewardFacebook = null!;
    private Chip _rewardDiscord = null!;
    private LipButton _followButton = null!;
    private LipButton _chatButton = null!;

    protected override Element Build()
    {
        // Spreading into an array runs the query at once, so the slots exist when Build returns.
        // Each step overwrites only the element it has just read, which does not disturb the walk.
        Element[] slots = [.. _questSlots.Select((_, index) => QuestSlotScript.Create(this, index, out _questSlots[index]))];
        var community = new Row(
            Social("Terms/FollowUs", "like", OnFacebookButtonPressed, Quests.Board.GemRewardForFacebook, out _rewardFacebook)
                .As(out _followButton),
            Social("Terms/JoinChat", "chat", OnDiscordButtonPressed, Quests.Board.GemRewardForDiscord, out _rewardDiscord)
                .As(out _chatButton));
        var page = Kit.Page(
            "Terms/Quests",
            OnBackPressed,
            Kit.Section("Terms/StoryQuest"),
            QuestSlotScript.Create(this, QuestManager.StorySlot, out _storySlot),
            Kit.Section("Terms/SideQuests"),
            new Column(slots).Gap(22),
            Kit.Caption("Terms/TrackHint").OneLine().Outlined(Palette.Ground),
            Kit.Spacer(),
            community.Gap(28));
        page.Body.Gap(20);
        _backButton = page.BackButton;
        page.WithHeader(Kit.ValuePill(TextFieldType.Gems), HelpMenu.Button(HelpScreenTextHandler.HelpScreen.Quest));
        return new Element(page, BuildRefreshDialog());
    }

    /// <summary>
    /// The amount is only printed on the chip. What is paid comes from the click handler's call to
    /// Visit, so both must read the same value of the board.
    /// </summary>
    private static LipButton Social(string term, string icon, Action onClick, int gems, out Chip reward)
    {
        reward = Kit.Pill("gem", $"+{gems}").Width(176).Anchor(Align.TopRight, 10, -46).Floating().Scaled(0.85f).Turned(4);
        return Kit.SecondaryButton(term, onClick, icon).Holding(reward).Grow().Set(button => button.Label.Sized(38));
    }

    private Sheet BuildRefreshDialog()
    {
        // Starts without a text, as OpenRefreshConfirmDialog writes the price into the label each
        // time.
        var confirm = Kit.MainButton("", OnRefreshConfirmed, icon: "gem").Named("ConfirmRefresh");
        _refreshPriceText = confirm.Label;
        // Starts hidden; the field is kept because ShowRefreshDialog and OnEnable switch the sheet
        // through it.
        return _refreshConfirmDialog = Kit.Sheet(
            "Terms/RefreshQuest",
            () => ShowRefreshDialog(false),
            new Element(new Sunburst(420), Kit.Icon("quest", 220).Turned(-6)).Height(260),
            Kit.Body(size: 44).As(out _refreshQuestion),
            new Row(Kit.Heading("Terms/YourGems", 36).Colored(Palette.MutedText), Kit.ValuePill(TextFieldType.Gems)).Gap(32),
            confirm).Hidden();
    }
}
