namespace Quorvel.Game.Menus;

public sealed partial class CollectionItemScript
{
    private const string ReplaceSprite = "icons/swap";
    private const string InsertSprite = "icons/plus";
    private const float FullSize = 180;
    private const float SmallSize = 108;
    private const float StatsOverhang = 34;

    private readonly LevelBadge _levelBadge = new(60);
    private readonly ColorDisc _typeDisc = new("record", 48);
    private readonly ColorDisc _reachDisc = new("reach", 40);
    private readonly ColorDisc _impactDisc = new("impact", 40);
    private readonly Label _reachText = Kit.Number(size: 32);
    private readonly Label _impactText = Kit.Number(size: 32);
    private readonly Label _getRecordsLabel = Kit.Caption("Terms/GetRecords", 30).Margin(14);
    private RecordPicture _picture = null!;
    private Element _emptyLook = null!;
    private Element _dataParent = null!;
    private Element _statsContainer = null!;
    private Element _selectedImage = null!;
    private Element _clickableIndiParent = null!;
    private Image _clickableIndiImage = null!;
    private Button _arrowButton = null!;
    private ArrowReadyForUpgrade _arrowImage = null!;

    private void Build()
    {
        var isFull = _myMenuType == MenuType.PreGigMenu;
        var size = isFull ? FullSize : SmallSize;
        _getRecordsLabel.Active = isFull;
        _emptyLook = new Image("icons/empty-slot", _getRecordsLabel).Colored(Palette.Neon).Size(size).Anchor(Align.Top);
        _picture = new RecordPicture(size, discOut: 0).Anchor(Align.Top);
        _typeDisc.Anchor(Align.TopLeft, -6, -6).Active = isFull;
        _arrowButton = Kit.Tappable(UpgradeArrowClicked, ArrowPlate()).Size(68).Anchor(Align.TopRight, 10, -10).Named("UpgradeArrow");
        _statsContainer = Stats();
        _dataParent = new Element(_picture, _statsContainer, _typeDisc, _levelBadge.Anchor(Align.TopRight, 10, -10), _arrowButton);
        _selectedImage = new Box(Palette.Text, 22).Glowing(Palette.Action, 36).Fill().Margin(-7).Hidden()
            .With(new PulseAnimationScript { PulsePercentage = 1.03f });
        _clickableIndiParent = new Box(Palette.Ground.WithAlpha(0.85f), Kit.Round, new Image().Margin(16).As(out _clickableIndiImage))
            .Outlined(Palette.Action)
            .Size(size * 0.46f)
            .At(size / 2, size / 2)
            .With(new PopIn());
        this.Holding(_selectedImage, _emptyLook, _dataParent, _clickableIndiParent)
            .Size(size, isFull ? size + StatsOverhang : size)
            .With(_emptySlotTarget);
        ToggleStats(true);
    }

    private Box ArrowPlate() =>
        new Box(Palette.Ground, Kit.Round, ArrowReadyForUpgrade.Create(38, out _arrowImage)).Outlined(Palette.Action);

    private Box Stats() =>
        new Box(Palette.Ground, Kit.Round, new Row(_reachDisc, _reachText.Grow(), _impactDisc, _impactText.Grow()))
            .Padding(left: 4, right: 10)
            .Outlined(Palette.Outline, 2)
            .Height(48)
            .Anchor(Align.Bottom)
            .FillWidth();
}
