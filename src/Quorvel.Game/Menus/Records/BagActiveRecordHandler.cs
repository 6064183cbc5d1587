/*
 * Fills a small floating panel with one record's picture, artist, rarity and level, and places it
 * at a given screen position. SetupActiveRecord stores the record and its bag flag, and Refresh
 * repeats the setup from them, for instance after an upgrade made in InfoMenu. The info button
 * hands the stored record to HomeMenu. Build must put the component on its canvas before the sort
 * order can be changed.
 */
namespace Quorvel.Game.Menus;

/// <summary>A small panel with the details of one record of a bag.</summary>
public sealed class BagActiveRecordHandler : Singleton<BagActiveRecordHandler>
{
    private readonly RecordPicture _recordImage = new(200);
    private readonly Label _artistNameText = Kit.Body().OneLine().Literal();
    private readonly Label _rarityText = Kit.Heading(size: 34);
    private readonly Label _levelText = Kit.Caption();
    private readonly LipButton _removeButton;
    private readonly Element _parent;
    /// <summary>
    /// Kept only so that Refresh can pass it on again.
    /// </summary>
    private bool _inBag;

    public BagActiveRecordHandler()
    {
        _removeButton = Kit.CloseButton(RemoveButtonClicked);
        var buttons = new Row(Kit.IconButton("info", InfoUpgradeButtonClicked, 108), _removeButton).Gap(24).Justify(Justify.Center);
        _parent = Kit.Panel(_recordImage, _artistNameText, _rarityText, _levelText, buttons).Width(420).Anchor(Align.Center).Hidden();
    }

    public UpgradeableRecord? Record { get; private set; }

    /// <summary>The panel's canvas, carrying this component.</summary>
    public Canvas Build() => new Canvas(_parent).With(this);

    public void SetupActiveRecord(UpgradeableRecord record, bool inBag, Vector2 position)
    {
        (Record, _inBag) = (record, inBag);
        _parent.Active = true;
        _removeButton.Active = inBag;
        _artistNameText.Text = record.Record.Artist;
        // The enum's own name in capitals, not a translated term, unlike the word before the
        // level.
        _rarityText.Text = $"{record.Record.RecordRarity}".ToUpperInvariant();
        _recordImage.Show(record.Record);
        _levelText.Text = $"{Localize("Terms/Level")}{record.UpgradeData.VisibleLevel}";
        _parent.ScreenPosition = position;
    }

    /// <summary>
    /// Reuses the panel's present position, so it does not jump. Before the first setup there is no
    /// record and nothing happens.
    /// </summary>
    public void Refresh()
    {
        if (Record is not null)
        {
            SetupActiveRecord(Record, _inBag, _parent.ScreenPosition);
        }
    }

    public void Hide() => _parent.Active = false;

    /// <summary>
    /// The cast holds because Build attaches this component to a Canvas; on another kind of element
    /// it would throw.
    /// </summary>
    public void UpdateCanvasSortOrder(int sortOrder) => ((Canvas)Owner).SortingOrder = sortOrder;

    public void InfoUpgradeButtonClicked()
    {
        if (Record is not null)
        {
            HomeMenu.OpenInfo(Record);
        }
    }

    /// <summary>Does nothing: a record leaves a bag only by a swap before a gig.</summary>
    public static void RemoveButtonClicked()
    {
    }
}
