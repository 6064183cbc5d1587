/*
 * Offers gems in three ways that end differently. The free button pays and calls Finish itself; a
 * video is paid by AdsManager.Grant, which then calls Finish; a bought pack closes the dialog
 * through the IapPurchaseSuccessful event, to which it listens from OnStart to OnDestroy.
 */
namespace Quorvel.Game.Services;

/// <summary>The drone's offer: a few gems for nothing, more for a video, or a pack for real money.</summary>
public sealed class AdDialogMenuGems : SimpleMenu<AdDialogMenuGems>
{
    private static OfferTuning Tuning => AdsManager.Instance.Tuning;

    /// <summary>
    /// OfferTuning.Load has checked that the store has a gem pack at this index.
    /// </summary>
    private static StoreItemIapDefinition GemPack => IAPHandler.Instance.IapProducts[Tuning.DroneGemPackIndex];

    /// <summary>The offer has been taken: the drone leaves and its dialog closes.</summary>
    public static void Finish()
    {
        if (MapMenu.Exists)
        {
            MapMenu.Instance.HideAdDrone();
        }

        if (Exists)
        {
            Close();
        }
    }

    public void OnFreeButtonPressed()
    {
        AnalyticsHandler.Instance.AdDroneFreeClicked();
        Save.AcquireGems(Tuning.FreeGems);
        Finish();
    }

    public void OnAdButtonPressed() => AdsManager.Instance.ShowVideoAd(AdPlacements.drone);

    /// <summary>
    /// Not awaited: success reaches the dialog as an event, and without that event it stays open.
    /// </summary>
    public void OnIapButtonPressed() => Save.BuyForRealMoney(GemPack).Forget();

    protected override void OnStart() => EventManager.StartListening(Events.IapPurchaseSuccessful, Finish);

    protected override void OnDestroy()
    {
        // Has to name the same method as OnStart, or the event would go on calling Finish for a
        // dialog that is gone.
        EventManager.StopListening(Events.IapPurchaseSuccessful, Finish);
        base.OnDestroy();
    }

    protected override Element Build() =>
        Kit.Sheet("Terms/OfferDroneTitle", OnBackPressed,
            Kit.Showcase(360, new Image("city/ad-drone").Size(390, 360)),
            Kit.Body("Terms/OfferDroneText"),
            new OfferCard("icons/gift", "gem", Tuning.FreeGems, Kit.SecondaryButton("Terms/OfferFree", OnFreeButtonPressed)),
            new OfferCard("store/gems-handful", "gem", AdsManager.Instance.GetCarAdReward(AdPlacementTypes.Gems),
                Kit.MainButton("Terms/OfferWatch", OnAdButtonPressed, "video"), isFeatured: true),
            new OfferCard("store/gems-pouch", "gem", GemPack.AmountOfGems,
                Kit.SecondaryButton(IAPHandler.Instance.GetLocalizedPriceForProduct(GemPack), OnIapButtonPressed).Named("BuyGemPack")));
}
