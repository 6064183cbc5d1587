namespace Quorvel.Game.Menus;

/// <summary>A record's picture with the player's level on its disc and, below, the copies towards the next level.</summary>
public sealed class RecordTile : Column
{
    private const float BarHeight = 48;
    private const float BadgeSize = 76;

    private readonly RecordPicture _picture;
    private readonly LevelBadge _level = new(BadgeSize);
    private readonly Element _maxedLabel = Kit.Tag("Terms/MaxLevel", Palette.Amber).Height(BarHeight).FillWidth();

    /// <summary>The sleeve is <paramref name="size"/> square.</summary>
    public RecordTile(float size)
    {
        // The badge sits on the disc beside the sleeve, where it hides none of the sleeve's title.
        _picture = new RecordPicture(size, discOut: (BadgeSize + 4) / size).Holding(_level.Anchor(Align.BottomRight, 0, 6).Floating());
        this.Holding(_picture, Bar, _maxedLabel.Hidden()).Gap(16);
    }

    public UpgradeBarHandler Bar { get; } = new(BarHeight);

    public RecordTile Show(RecordDefinition record) => Show(UpgradeHandler.Instance.GetUpgradeableRecord(record));

    public RecordTile Show(UpgradeableRecord record)
    {
        _picture.Show(record.Record);
        _level.Show(record);
        _maxedLabel.Active = UpgradeHandler.Instance.IsMaxed(record);
        Bar.Active = !_maxedLabel.Active;
        Bar.SetupUpgradeBar(record, 0);
        return this;
    }
}
