/*
 * Fills the card for one bundle and passes taps on to the store. SetupBundleItem must run before a
 * tap can count, as it stores the bundle that BundleItemClicked sends.
 */
namespace Quorvel.Game.Metagame;

/// <summary>The card of a bundle: what it holds, its price and its stickers.</summary>
public sealed partial class BundleStoreItem : Element
{
    private StoreItemBundleDefinition _storeItemData = null!;

    public void SetupBundleItem(StoreItemBundleDefinition bundle, bool inStore)
    {
        _storeItemData = bundle;
        (_myImage.Sprite, _nameText.Text) = (bundle.Sprite, Localize(bundle.ItemName));
        _price.Show(bundle);
        _myButton.Interactable = inStore;
        ShowContents(bundle);
        // Both stickers go off before the bundle's own are lit, so a card that is set up again
        // keeps none from the last bundle.
        DisableStickers();
        if (!Enum.IsDefined(bundle.Sticker))
        {
            throw new ArgumentOutOfRangeException(nameof(bundle));
        }

        if (bundle.Sticker != BundleSticker.None)
        {
            (_sticker.Active, _sticker.Label.Text) = (true, Localize($"Terms/{bundle.Sticker}"));
        }

        if (bundle.Discount.Length > 0)
        {
            (_discountSticker.Active, _discountText.Text) = (true, $"{bundle.Discount}\nOff");
            _discountText.Color = bundle.DiscountTextColor;
        }
    }

    public void DisableStickers() => _sticker.Active = _discountSticker.Active = false;

    /// <summary>
    /// The second argument is the stock; bundles carry none, so it is 0.
    /// </summary>
    public void BundleItemClicked() => Store.Instance.StoreItemClicked(_storeItemData, 0);
}
