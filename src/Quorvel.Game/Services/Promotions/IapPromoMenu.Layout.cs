/*
 * Lays out the pack's dialog in two steps: Build makes the lasting frame with the buy button and
 * the confetti, and ShowPack fills the column inside it. The column is emptied first, so the
 * contents of an earlier pack do not pile up.
 */
namespace Quorvel.Game.Services;

public sealed partial class IapPromoMenu
{
    private readonly Particles _buyEffect = Kit.Confetti();
    private readonly Column _pack = new Column().Gap(24);
    private LipButton _purchaseButton = null!;

    protected override Element Build()
    {
        _purchaseButton = Kit.MainButton("", OnPurchasePressed).Named("BuyPromoPack");
        // The script asks this menu for the price when it starts, so the pack must have been
        // stored by then.
        _purchaseButton.Add(new GetPriceForIapPromoButtonScript(_purchaseButton.Label));
        return Kit.Sheet("Terms/OfferPackTitle", OnBackPressed, _pack, _purchaseButton).Holding(_buyEffect);
    }

    private void ShowPack(IapPromoObject pack)
    {
        var showcase = Kit.Showcase(420, new Image(pack.storeItem.Sprite).Size(420).With(new IconPulse()));
        // A pack that is no bundle, or whose discount is null or empty, gets no sticker. A
        // discount of "30%" reads "-30%".
        if (pack.storeItem is StoreItemBundleDefinition { Discount.Length: > 0 } bundle)
        {
            var sticker = new Box(Palette.Warning, 24, Kit.Number($"-{bundle.Discount}", 64).Margin(28, 8)).Outlined(Palette.Text, 5);
            showcase.AddChild(sticker.Anchor(Align.TopRight, -30, 30).Turned(10));
        }

        _pack.DestroyChildren();
        _pack.Holding(
            showcase,
            Kit.Title(Localize(pack.storeItem.ItemName), 64).Colored(Palette.Amber),
            new PackContents(pack.storeItem),
            new Row(Kit.Caption("Terms/OfferPackEndsIn", 36).OneLine(), Kit.Pill("clock", pack.timeString)).Gap(28));
    }
}
