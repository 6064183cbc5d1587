/*
 * A card that shows one figure of a record beside a disc in the record's colours, and next to it
 * the gain of one more level. The caller passes the figures ready-made, so the same card serves
 * for either stat.
 */
namespace Quorvel.Game.Menus;

/// <summary>A record's reach or impact in the record info, with what the next upgrade adds.</summary>
internal sealed class StatCard : Element
{
    private readonly ColorDisc _halves;
    private readonly Label _amountText = Kit.Number(size: 60).AlignLeft();
    private readonly Label _upAmountText = Kit.Number(size: 38).Colored(Palette.Action);
    private readonly Box _highlight = Kit.Highlight(pulseScale: 1.04f);

    public StatCard(string icon, string title)
    {
        _halves = new ColorDisc(icon, 92);
        var texts = new Column(
            Kit.Heading(title, 30).Colored(Palette.MutedText).AlignLeft(),
            new Row(_amountText, _upAmountText).Gap(12).Justify(Justify.Start));
        this.Holding(_highlight, Kit.Well(new Row(_halves, texts.Grow()).Gap(18)).Padding(20, 16));
    }

    public bool IsHighlighted
    {
        get => _highlight.Active;
        set => _highlight.Active = value;
    }

    /// <summary>
    /// Figures use a point for decimals in every language. A gain of 2.5 reads "+2.5" and one of 3
    /// reads "+3"; without a possible upgrade the gain is blank.
    /// </summary>
    public void Show(UpgradeableRecord owned, float amount, float perLevel, bool canUpgrade)
    {
        _halves.Show(owned.Record);
        _amountText.Text = amount.ToString(CultureInfo.InvariantCulture);
        _upAmountText.Text = canUpgrade ? perLevel.ToString("+0.#", CultureInfo.InvariantCulture) : "";
    }
}
