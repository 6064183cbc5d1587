/*
 * Builds the elements of a record slot once, in one of two sizes, for the rest of the class to
 * fill and switch on or off. The pre-gig slot stacks a strip, the sleeve and the stats, while the
 * home slot is the bare sleeve. The empty look and the record's picture share one place, and
 * SetupItem shows one of them at a time.
 */
namespace Quorvel.Game.Menus;

public sealed partial class CollectionItemScript
{
    private const string ReplaceSprite = "icons/swap";
    private const string InsertSprite = "icons/plus";
    private const float FullSize = 172;
    private const float SmallSize = 108;

    // The type and the level stand in a strip above the sleeve and the stats below it, so that none hides the printed title.
    private const float StripHeight = 44;
    private const float StatsHeight = 44;
    private const float Gap = 4;

    private readonly LevelBadge _levelBadge = new(56);
    private readonly ColorDisc _typeDisc = new("record", 40);
    private readonly ColorDisc _reachDisc = new("reach", 36);
    private readonly ColorDisc _impactDisc = new("impact", 36);
    private readonly Label _reachText = Kit.Number(size: 32);
    private readonly Label _impactText = Kit.Number(size: 32);
    private readonly Label _getRecordsLabel = Kit.Caption("Terms/GetRecords", 30).Margin(2);
    /// <summary>
    /// These fields stay null until Build assigns them, so nothing may use them before the
    /// constructor has called it.
    /// </summary>
    private RecordPicture _picture = null!;
    private Element _emptyLook = null!;
    private Element _dataParent = null!;
    private Element _statsContainer = null!;
    private Element _selectedImage = null!;
    private Element _clickableIndiParent = null!;
    private Image _clickableIndiImage = null!;
    private Button _arrowButton = null!;
    private ArrowReadyForUpgrade _arrowImage = null!;

    /// <summary>
    /// Reads _myMenuType, which must therefore be set before the call.
    /// </summary>
    private void Build()
    {
        var isFull = _myMenuType == MenuType.PreGigMenu;
        var size = isFull ? FullSize : SmallSize;
        // The sleeve starts below the strip at 44 + 4 = 48 in a full slot, and at 0 in a small
        // one.
        var top = isFull ? StripHeight + Gap : 0;
        _getRecordsLabel.Active = isFull;
        _emptyLook = new Image("icons/empty-slot", _getRecordsLabel).Colored(Palette.Neon).Size(size).Anchor(Align.Top, 0, top);
        // With no share for the disc, the picture is exactly as wide as the sleeve and the disc
        // stays inactive.
        _picture = new RecordPicture(size, discOut: 0).Anchor(Align.Top, 0, top);
        // Made before the strip, which takes it as a child. ArrowPlate also assigns _arrowImage on
        // the way.
        _arrowButton = Kit.Tappable(UpgradeArrowClicked, ArrowPlate()).Size(StripHeight + 8).Named("UpgradeArrow");
        // The badge and the arrow share the right end of the strip, and ShowUpgradeArrow lets only
        // one of them show.
        var strip = new Row(_typeDisc, new Element().Grow(), new Element(_levelBadge, _arrowButton)) { Active = isFull }
            .Height(StripHeight)
            .Anchor(Align.Top)
            .FillWidth();
        _statsContainer = Stats();
        _dataParent = new Element(strip, _picture, _statsContainer);
        // The negative margin lets the glowing box reach 7 units past the slot on each side, so it
        // shows as a rim.
        _selectedImage = new Box(Palette.Text, 22).Glowing(Palette.Action, 36).Fill().Margin(-7).Hidden()
            .With(new PulseAnimationScript { PulsePercentage = 1.03f });
        // See-through, so that the sleeve's title still reads under the sign.
        _clickableIndiParent = new Box(Palette.Ground.WithAlpha(0.45f), Kit.Round, new Image().Margin(16).As(out _clickableIndiImage))
            .Outlined(Palette.Action)
            .Size(size * 0.46f)
            .At(size / 2, top + (size / 2))
            .With(new PopIn());
        this.Holding(_selectedImage, _emptyLook, _dataParent, _clickableIndiParent)
            .Size(size, isFull ? top + size + Gap + StatsHeight : size)
            .With(_emptySlotTarget);
        // Applies the rule for the screen too: at home the stats stay hidden in spite of the true.
        ToggleStats(true);
    }

    private Box ArrowPlate() =>
        new Box(Palette.Ground, Kit.Round, ArrowReadyForUpgrade.Create(38, out _arrowImage)).Outlined(Palette.Action);

    private Box Stats() =>
        new Box(Palette.Ground, Kit.Round, new Row(_reachDisc, _reachText.Grow(), _impactDisc, _impactText.Grow()))
            .Padding(left: 4, right: 10)
            .Outlined(Palette.Outline, 2)
            .Height(StatsHeight)
            .Anchor(Align.Bottom)
            .FillWidth();
}
