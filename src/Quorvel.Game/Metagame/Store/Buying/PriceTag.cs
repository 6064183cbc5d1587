namespace Quorvel.Game.Metagame;

/// <summary>A price on a sticker, with the icon of what it is paid in.</summary>
public sealed class PriceTag : Box
{
    private readonly Image _icon;
    private readonly Label _text;

    public PriceTag(Color color, float fontSize)
        : base(color, fontSize * 0.4f)
    {
        _icon = new Image().Size(fontSize * 1.25f);
        _text = Kit.Heading(size: fontSize).Colored(Palette.Ink);
        AddChild(new Row(_icon, _text).Gap(8).Anchor(Align.Center));
        Shaded(color.Darker(0.16f)).Outlined(Palette.Ink, 3).Padding(fontSize * 0.4f, 4);
    }

    /// <summary>The icon of a currency. Real money has none.</summary>
    public static string? SpriteOf(CurrencyTypes currency) => currency switch
    {
        CurrencyTypes.Cash => "icons/cash",
        CurrencyTypes.Gems => "icons/gem",
        CurrencyTypes.VideoAd => "icons/video",
        CurrencyTypes.IAP => null,
        _ => throw new ArgumentOutOfRangeException(nameof(currency), currency, null),
    };

    /// <summary>What one of an item costs, as it is written.</summary>
    public static string TextOf(StoreItemDefinition item) =>
        item is StoreItemIapDefinition product ? IAPHandler.Instance.GetLocalizedPriceForProduct(product) : $"{item.Price}";

    public void Show(StoreItemDefinition item) => Show(TextOf(item), item.CurrencyType);

    public void Show(string text, CurrencyTypes currency)
    {
        (_text.Text, _icon.Sprite) = (text, SpriteOf(currency));
        _icon.Active = _icon.Sprite is not null;
    }
}
