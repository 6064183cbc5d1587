namespace Quorvel.Game.Metagame;

// What the dialog shows for each kind of offer.
public sealed partial class BuyDialogScript
{
    private static void ShowPrice(LipButton button, string text, CurrencyTypes currency)
    {
        (button.Label.Text, button.Icon.Sprite) = (text, PriceTag.SpriteOf(currency));
        button.Icon.Active = button.Icon.Sprite is not null;
    }

    private void ShowRecord(StoreItemRecordDefinition item)
    {
        _background.Active = false;
        _infoMenu.ShowBuyVariant(UpgradeHandler.Instance.GetUpgradeableRecord(item.RecordData));
        SetupAmountSelector(item);
    }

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
        var offer = CurrencyOffer.Of(item);
        _background.Active = true;
        (_itemImage.Sprite, _itemSubtitle.Text) = (offer.Sprite, offer.Name);
        _itemTitle.Text = LocalizationHelper.LocalizeWith($"Terms/AmountOf{offer.Pays}", offer.Amount);
        _bundleContents.DestroyChildren();
        _bundleContents.Active = item is StoreItemBundleDefinition;
        _itemTitle.Active = !_bundleContents.Active;
        if (item is StoreItemBundleDefinition bundle)
        {
            _bundleContents.AddChild(new PackContents(bundle).Anchor(Align.Center));
        }

        ShowPrice(_buyButton, PriceTag.TextOf(item), item.CurrencyType);
    }
}
