/*
 * Offers cash in three ways, all worked out from the reward of the highest unlocked gig. The free
 * and gem buttons pay and then call Finish, whereas the video button only asks for the video:
 * payment and Finish then come from AdsManager.Grant. If no video is ready, the dialog simply
 * stays open.
 */
namespace Quorvel.Game.Services;

/// <summary>The truck's offer: a little cash for nothing, a gig's worth for a video, or more for gems.</summary>
public sealed class AdDialogMenu : SimpleMenu<AdDialogMenu>
{
    /// <summary>
    /// Read once when the dialog is made, so that its three cards agree with each other.
    /// </summary>
    private readonly int _adCashAmount = Save.GetHighestUnlockedGigReward();

    private static OfferTuning Tuning => AdsManager.Instance.Tuning;

    /// <summary>
    /// Halves go to the even number: 125 gives 62.5 and so 62, while 127 gives 63.5 and so 64.
    /// </summary>
    private int FreeCashAmount => (int)Math.Round(0.5 * _adCashAmount, MidpointRounding.ToEven);

    /// <summary>The offer has been taken: the truck leaves and its dialog closes.</summary>
    public static void Finish()
    {
        // Map and dialog are checked one by one, since a video's reward may arrive when either is
        // gone.
        if (MapMenu.Exists)
        {
            MapMenu.Instance.HideAdCar();
        }

        if (Exists)
        {
            Close();
        }
    }

    public void OnFreeButtonPressed()
    {
        AnalyticsHandler.Instance.AdCarFreeClicked();
        Save.AcquireCash(FreeCashAmount);
        Finish();
    }

    public void OnWatchAdPressed() => AdsManager.Instance.ShowVideoAd(AdPlacements.car);

    public void OnGemButtonPressed()
    {
        var deal = new StoreItemGemsToCashDefinition
        {
            GigsWorthOfCash = Tuning.GemRewardMultiplier,
            CurrencyType = CurrencyTypes.Gems,
            Price = Tuning.GemCost,
        };
        // A refused purchase leaves the dialog open for another choice.
        if (Save.BuyItem(deal, 1))
        {
            Finish();
        }
    }

    protected override Element Build() =>
        Kit.Sheet("Terms/OfferTruckTitle", OnBackPressed,
            Kit.Showcase(330, new Image("city/ad-truck").Size(510, 330)),
            Kit.Body("Terms/OfferTruckText"),
            new OfferCard("store/cash-pocket", "cash", FreeCashAmount, Kit.SecondaryButton("Terms/OfferFree", OnFreeButtonPressed)),
            new OfferCard("store/cash-stack", "cash", _adCashAmount,
                Kit.MainButton("Terms/OfferWatch", OnWatchAdPressed, "video"), isFeatured: true),
            new OfferCard("store/cash-case", "cash", _adCashAmount * Tuning.GemRewardMultiplier,
                Kit.SecondaryButton($"{Tuning.GemCost}", OnGemButtonPressed, "gem").Named("PayWithGems")),
            Kit.ValuePill(TextFieldType.Gems));
}
