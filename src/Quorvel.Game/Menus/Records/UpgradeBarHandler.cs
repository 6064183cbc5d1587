namespace Quorvel.Game.Menus;

/// <summary>The copies of a record against those that its next level takes. With enough, it shines and its arrow bounces.</summary>
public sealed class UpgradeBarHandler : Element
{
    private readonly Slider _barSlider;
    private readonly Label _fillingText;
    private readonly Label? _levelText;
    private readonly ArrowReadyForUpgrade _arrowAnimScript;
    private readonly ShineAnimator _shineAnimator = new();
    private readonly CounterTick _tick = new();
    private UpgradeableRecord? _myRecord;
    private int _myOwnedCopies;
    private int _myAmountToUp;

    public UpgradeBarHandler(float height = 48, bool showsLevel = false)
    {
        _fillingText = Kit.Number(size: Math.Max(30, height * 0.56f));
        _levelText = showsLevel ? Kit.Body(size: 30).Set(label => label.Style = FontStyle.BoldItalic) : null;

        // The count has a plate of its own, because no one colour of text reads on all four fills.
        var plate = new Box(Palette.Well, Kit.Round, _fillingText).Padding(16, 0).Height(height - 6).Anchor(Align.Center);
        _barSlider = Kit.ProgressBar(height: height).Holding(plate);
        _barSlider.FillGraphic.Add(_shineAnimator);
        Arrow = ArrowReadyForUpgrade.Create(height, out _arrowAnimScript).Anchor(Align.Left).Floating();
        var bar = new Element(_barSlider.Margin(left: height / 2), Arrow).Grow();
        AddChild(_levelText is null ? bar : new Row(_levelText, bar).Gap(16));
    }

    /// <summary>The arrow that bounces when the record can go up a level.</summary>
    public Element Arrow { get; }

    /// <summary>The bar of copies.</summary>
    public Element Bar => _barSlider;

    public void SetupUpgradeBar(RecordDefinition record, int offsetForRollIn) =>
        SetupUpgradeBar(UpgradeHandler.Instance.GetUpgradeableRecord(record), offsetForRollIn);

    public void SetupUpgradeBar(UpgradeableRecord record, int offsetForRollIn)
    {
        if (IsDestroyed)
        {
            return;
        }

        _myRecord = record;
        var (first, second) = RecordLook.Colors(record.Record);
        ((Box)_barSlider.FillGraphic).Colored(first).Shaded(second);
        _arrowAnimScript.SetUpUpgradeArrowColors(record);
        UpdateBar(offsetForRollIn);
    }

    public void UpdateBar(int offsetForRollIn)
    {
        if (_myRecord is null)
        {
            return;
        }

        // The view of a record that the player did not own is detached from the save, and the record may have been acquired since.
        if (_myRecord.UpgradeData is { OwnedCopies: 0, Level: 0 })
        {
            _myRecord = UpgradeHandler.Instance.GetUpgradeableRecord(_myRecord.Record);
        }

        var upgrade = _myRecord.UpgradeData;
        _myAmountToUp = UpgradeHandler.Instance.RequiredCopiesToUp[upgrade.Level];
        _levelText?.Text = $"lvl\n{upgrade.VisibleLevel}";
        SetFillingTextNoAnim(upgrade.OwnedCopies - offsetForRollIn);
    }

    public void SetupUpgradeBarAndRollIn(RecordDefinition record, int offset, float seconds) =>
        CreateUpgradeBarAndRollInTween(record, offset, seconds);

    /// <summary>Shows the bar without the latest <paramref name="offset"/> copies, then counts them in.</summary>
    public Sequence CreateUpgradeBarAndRollInTween(RecordDefinition record, int offset, float seconds)
    {
        SetupUpgradeBar(record, offset);
        var from = _myOwnedCopies;
        return new Sequence(this).Then(Tween.Of(this, () => from, SetFillingText, from + offset, seconds));
    }

    public void SetFillingText(float ownedCopies)
    {
        var amount = (int)MathF.Round(ownedCopies);
        if (amount == _myOwnedCopies)
        {
            return;
        }

        SetFillingTextNoAnim(amount);
        _tick.Play(this);
    }

    public void SetFillingTextNoAnim(int amount)
    {
        _myOwnedCopies = amount;
        _fillingText.Text = $"{amount}/{_myAmountToUp}";
        _barSlider.Max = _myAmountToUp;
        _barSlider.Value = amount;
        ShowReadiness();
    }

    protected override void OnActiveInSceneChanged()
    {
        base.OnActiveInSceneChanged();
        ShowReadiness();
    }

    private void ShowReadiness()
    {
        if (IsActiveInScene && _myRecord is not null && _myOwnedCopies >= _myAmountToUp)
        {
            _arrowAnimScript.BounceArrow();
            _shineAnimator.StartAnimating();
        }
        else
        {
            _arrowAnimScript.StopBouncingArrow();
            _shineAnimator.StopAnimating();
        }
    }
}
