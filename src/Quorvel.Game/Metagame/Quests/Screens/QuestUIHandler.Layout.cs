/*
 * Lays out the map's quest widget: a panel with the quest's texts and progress, an icon button on
 * it, and a hidden second icon for the tutorial's flight. Create builds the handler and its
 * elements together. Panel and icon both lead to PressedOn, which opens the menu or refuses.
 * ShowPanel and Dress run on each redraw to follow the tracked quest.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class QuestUIHandler
{
    private const float IconSize = 128;
    /// <summary>
    /// Makes the 128 wide icon 448 wide at the start of the flight, which ends at scale 1.
    /// </summary>
    private const float FloatingScale = 3.5f;

    private static readonly Vector2 FloatingPlace = new(540, 820);

    private readonly Label _titleText = Kit.Heading(size: 34).AlignLeft();
    private readonly Label _objectiveText = Kit.Body(size: 30).Colored(Palette.SoftText).AlignLeft();
    private readonly QuestProgressBar _progressTrackerSlider = new(height: 46);
    private readonly Chip _claimText = Kit.Tag("Terms/Claim", Palette.Action);
    private readonly QuestIconReady _iconAnim = new();
    private readonly ShineAnimator _barShineAnim = new();
    private readonly Image _iconImage = Kit.Icon("quest", IconSize);
    /// <summary>
    /// A separate copy, because the real icon keeps its place as the target of the flight and is
    /// only made transparent meanwhile.
    /// </summary>
    private readonly Element _floatingImageTransform = new Element(new Sunburst(IconSize * 2.2f), Kit.Icon("quest", IconSize));
    private Box _panel = null!;
    private Button _objectsParent = null!;
    private Button _iconButton = null!;

    public static Element Create()
    {
        var handler = new QuestUIHandler();
        return handler.Build().With(handler);
    }

    private Element Build()
    {
        _progressTrackerSlider.FillGraphic.Add(_barShineAnim);
        // The title's left margin is one icon width, which keeps the text clear of the icon on the
        // panel's corner.
        var content = new Column(
            _titleText.Margin(left: IconSize),
            _objectiveText.Margin(6, 0).Grow(),
            new Row(_progressTrackerSlider.Grow(), _claimText).Gap(12).Height(52));
        _panel = new Box(Palette.Raised, 34, content.Gap(2)).Shaded(Palette.Well).Padding(18, 14);
        // The lambda reads the field when pressed. Passing the field's value here would pass null,
        // as the button is still being made.
        _objectsParent = Kit.Tappable(() => PressedOn(_objectsParent), _panel)
            .Named("TrackedQuest")
            .With(new HighlightableUiObjectScript(HighlightableUiObjects.QuestClaim));
        _iconButton = Kit.Tappable(() => PressedOn(_iconButton), _iconImage.With(_iconAnim)).Size(IconSize).Named("QuestIcon");
        return new Element(_objectsParent, _iconButton, _floatingImageTransform.Size(IconSize).Floating().Hidden()).Size(522, 214);
    }

    private void Dress(bool isClaimable) => _panel
        .Outlined(isClaimable ? Palette.Action : Palette.Neon)
        .Glowing(isClaimable ? Palette.Action.WithAlpha(0.6f) : Palette.Shadow, 24);

    /// <summary>The icon hangs on the panel's top corner, and without the panel sits in the screen's.</summary>
    private void ShowPanel(bool isShown)
    {
        _objectsParent.Active = isShown;
        _iconButton.Anchor(isShown ? Align.TopLeft : Align.BottomLeft, 0, isShown ? -66 : 0);
    }
}
