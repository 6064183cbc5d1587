/*
 * Fills the dialog by kind of offer: records go to the info menu with an amount selector, while
 * cash, gem packs and bundles use the sheet with a title or tiles. SetupDialogItem hides the
 * sheet's parts first, and the methods here turn on only what the offer needs.
 */
namespace Quorvel.Game.Metagame;

// What the dialog shows for each kind of offer.
public sealed partial class BuyDialogScript
{
    private static void ShowPrice(LipButton button, string text, CurrencyTypes currency)
    {
        (button.Label.Text, button.Icon.Sprite) = (text, PriceTag.SpriteOf(currency));
        // Real money has no icon, so the image is hidden and the price text stands alone.
        button.Icon.Active = button.Icon.Sprite is not null;
    }

    private void HideAllElements() => _background.Active = _itemTitle.Active = _bundleContents.Active = false;

    private void ShowRecord(StoreItemRecordDefinition item)
    {
        _infoMenu.ShowBuyVariant(UpgradeHandler.Instance.GetUpgradeableRecord(item.RecordData));
        SetupAmountSelector(item);
    }

    /// <summary>
    /// Also runs after each step of the amount. With 2 chosen of 3 in stock at a price of 50, it
    /// shows 2, / 3 and 100, and both step buttons work; at 3 the plus button goes off.
    /// </summary>
    private void SetupAmountSelector(StoreItemDefinition item)
    {
        (_amountToBuyText.Text, _maxToBuyText.Text) = ($"{_selectedAmountToBuy}", $"/ {_stockCount}");
        (_lessButton.Interactable, _moreButton.Interactable) = (_selectedAmountToBuy > 1, _selectedAmountToBuy < _stockCount);
        var isFree = item.StoreItemType == StoreItemTypes.Freebie;
        var price = isFree ? Localize("Terms/WatchAd") : $"{item.Price * _selectedAmountToBuy}";
        ShowPrice(_recordBuyButton, price, item.CurrencyType);
    }

    private void ShowTitleAndImage(StoreItemDefinition item)
    {
        // Throws for anything but cash offers and gem packs; a bundle counts as a gem pack here.
        var offer = CurrencyOffer.Of(item);
        _background.Active = true;
        (_itemImage.Sprite, _itemSubtitle.Text) = (offer.Sprite, offer.Name);
        if (item is StoreItemBundleDefinition bundle)
        {
            _bundleContents.DestroyChildren();
            _bundleContents.Holding(new PackContents(bundle).Anchor(Align.Center)).Active = true;
        }
        else
        {
            (_itemTitle.Text, _itemTitle.Active) = (LocalizationHelper.LocalizeWith($"Terms/AmountOf{offer.Pays}", offer.Amount), true);
        }

        ShowPrice(_buyButton, PriceTag.TextOf(item), item.CurrencyType);
    }
}
