/*
 * Shows one pack and follows its purchase to the end. Show stores the pack and fills the layout; a
 * press on the buy button locks it, listens for the outcome and starts the payment. A failure
 * unlocks the button for another try, while a success celebrates, reports the purchase to the save
 * and closes the dialog.
 */
namespace Quorvel.Game.Services;

/// <summary>The dialog of a promotional pack: its contents, its price, and the button that buys it.</summary>
public sealed partial class IapPromoMenu : Menu<IapPromoMenu>
{
    private IapPromoObject _myBundle = null!;

    public static void Show(IapPromoObject pack)
    {
        // Opening comes first, because the lines below work on the menu's instance.
        Open();
        Instance._myBundle = pack;
        Instance.ShowPack(pack);
        Instance._purchaseButton.Interactable = true;
    }

    public static void Hide() => Close();

    public string GetPriceText() => IAPHandler.Instance.GetLocalizedPriceForProduct(_myBundle.storeItem);

    public void OnPurchasePressed()
    {
        _purchaseButton.Interactable = false;
        // Both listeners are in place before the payment starts, so even an outcome that is raised
        // at once is heard.
        EventManager.StartListening(Events.IapPurchaseSuccessful, PurchaseSuccessful);
        EventManager.StartListening(Events.IapPurchaseFailed, PurchaseFailed);
        Save.BuyForRealMoney(_myBundle.storeItem).Forget();
    }

    protected override void OnDisable()
    {
        _buyEffect.Active = false;
        StopListeningAll();
    }

    private void PurchaseFailed()
    {
        StopListeningAll();
        _purchaseButton.Interactable = true;
    }

    private void PurchaseSuccessful()
    {
        StartRoutine(CelebrateAndClose());
        Save.SetPackPurchased(IapPromoHandler.Instance.HoursForNextPromo);
    }

    private void StopListeningAll()
    {
        EventManager.StopListening(Events.IapPurchaseSuccessful, PurchaseSuccessful);
        EventManager.StopListening(Events.IapPurchaseFailed, PurchaseFailed);
    }

    private IEnumerator<Wait> CelebrateAndClose()
    {
        _buyEffect.Play();
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Record_Purchase);
        // Waits for the lifetime of the confetti, since closing earlier would let OnDisable switch
        // it off midway.
        yield return Wait.Seconds(_buyEffect.Style.Lifetime);
        Hide();
    }
}
