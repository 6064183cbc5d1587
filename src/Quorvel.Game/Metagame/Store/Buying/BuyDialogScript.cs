/*
 * Runs the dialog from opening to purchase and closing. SetupDialogItem takes the offer and its
 * stock, the step buttons change the amount, and OnPurchasePressed asks the store to buy. After a
 * successful purchase a routine celebrates, then either closes the dialog or sets it up again with
 * the stock that is left. StoreItemToBuy, the stock and the chosen amount are shared by all these
 * steps.
 */
namespace Quorvel.Game.Metagame;

/// <summary>Shows the offer that the player has tapped, and buys it.</summary>
public sealed partial class BuyDialogScript : Component
{
    private const float CelebrationSeconds = 1;

    private int _stockCount;
    private int _selectedAmountToBuy = 1;
    private bool _backDisabled;

    /// <summary>None while the dialog is closed.</summary>
    public StoreItemDefinition? StoreItemToBuy { get; private set; }

    public void SetupDialogItem(StoreItemDefinition? item, int stockCount)
    {
        if (item is null)
        {
            return;
        }

        (StoreItemToBuy, _stockCount, _selectedAmountToBuy) = (item, stockCount, 1);
        HideAllElements();
        Owner.Active = true;
        if (item is StoreItemRecordDefinition record)
        {
            ShowRecord(record);
        }
        else
        {
            ShowTitleAndImage(item);
        }

        SetCanBuy(true);
        Stage.Current.Interface.GuardAgainstDoubleClick();
    }

    public void OnIncreaseDecreaseAmountPressed(int amount)
    {
        if (StoreItemToBuy?.StoreItemType == StoreItemTypes.Record)
        {
            // The lower bound is applied last, so the amount is at least 1 even with no stock.
            // With 3 in stock, 3 + 1 stays 3 and 1 - 1 stays 1.
            _selectedAmountToBuy = Math.Max(1, Math.Min(_selectedAmountToBuy + amount, _stockCount));
            SetupAmountSelector(StoreItemToBuy);
        }
    }

    public void OnPurchasePressed()
    {
        Stage.Current.Interface.GuardAgainstDoubleClick();
        if (StoreItemToBuy is { } item && Store.Instance.BuyItem(item, _selectedAmountToBuy))
        {
            (item.StoreItemType == StoreItemTypes.BundleIAP ? _bundleBuyEffectParticleSystem : _buyEffectParticleSystem).Play();
            // Offers without a stock arrive with 0 and fall to -1 here, so the dialog closes after
            // one purchase.
            _stockCount -= _selectedAmountToBuy;
            StartRoutine(CloseAfterAnimation());
        }
    }

    public void NoButtonClicked()
    {
        if (_backDisabled)
        {
            Kit.Refuse(_background.CloseButton);
        }
        else
        {
            CloseDialog();
            Stage.Current.Interface.GuardAgainstDoubleClick();
        }
    }

    public void CloseDialog()
    {
        // With no offer set, the purchase and amount handlers do nothing.
        StoreItemToBuy = null;
        _infoMenu.HideBuyVariant();
        Owner.Active = false;
    }

    public void TutorialDisable()
    {
        // Only the player's way back is shut, and nothing in this class opens it again;
        // CloseDialog still works, so a finished purchase can close the dialog.
        _backDisabled = true;
        _infoMenu.DisableBack();
        _infoMenu.DisableHelp();
    }

    private void SetCanBuy(bool canBuy) =>
        _buyButton.Interactable = _recordBuyButton.Interactable = _purchaseAmountParent.Interactable = canBuy;

    // A routine ends when the dialog is closed, so it cannot touch an offer that the player has opened since.
    private IEnumerator<Wait> CloseAfterAnimation()
    {
        // Blocks another purchase while the effect plays; SetupDialogItem lifts this again and
        // resets the amount to 1. Buying 2 of 3 leaves 1 and shows the offer anew.
        SetCanBuy(false);
        yield return Wait.Seconds(CelebrationSeconds);
        if (_stockCount < 1)
        {
            CloseDialog();
        }
        else
        {
            SetupDialogItem(StoreItemToBuy, _stockCount);
        }
    }
}
