/*
 * Shows one owned record as a clickable card, with its rarity above its tile. The constructor lays
 * out empty controls and SetupItem fills them, so SetupItem has to run before a click: until then
 * MyRecord is null, and OnItemClicked passes it on.
 */
namespace Quorvel.Game.Menus;

/// <summary>An owned record in the home's collection. It opens the record's info.</summary>
public sealed class HomeMenuCollectionItemScript : Button
{
    public const float SleeveSize = 208;

    private readonly RecordTile _tile = new(SleeveSize);
    private readonly Label _rarityText = Kit.Heading(size: 30);

    /// <summary>
    /// The base gets no action because a constructor initializer can't refer to an instance method;
    /// the body sets Clicked instead.
    /// </summary>
    public HomeMenuCollectionItemScript()
        : base(null)
    {
        (Clicked, GreysWhenOff) = (OnItemClicked, false);
        this.WithClickSound().AddChild(Kit.Card(new Column(_rarityText, _tile).Gap(8)).Padding(18, 10, 18, 18));
    }

    public UpgradeableRecord MyRecord { get; private set; } = null!;

    public void SetupItem(RecordDefinition record)
    {
        (MyRecord, Name) = (UpgradeHandler.Instance.GetUpgradeableRecord(record), record.Slug);
        _tile.Show(MyRecord);
        _rarityText.ShowRarity(record.RecordRarity);
        if (record.RecordAndDancerColor == RecordAndDancerColors.Yellow)
        {
            Add(new HighlightableUiObjectScript(HighlightableUiObjects.HomeYellowRecord));
        }
    }

    public void OnItemClicked() => InfoMenu.Show(MyRecord);
}
