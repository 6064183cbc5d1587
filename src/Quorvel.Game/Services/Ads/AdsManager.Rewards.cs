/*
 * Pays the player for a watched video. Grant runs from the ad's Rewarded event and, by placement,
 * saves the reward, has a character speak and reports to analytics; offers with a menu of their
 * own are closed on the way. The freebie and gig-end cases use fields that were set when their
 * video was requested. GetCarAdReward only answers what a type of offer is worth and pays nothing.
 */
namespace Quorvel.Game.Services;

// What a watched video pays.
public sealed partial class AdsManager
{
    private const int BeginnerStars = 10;
    private const int BeginnerCash = 200;

    public int GetCarAdReward(AdPlacementTypes placementTypeType) => placementTypeType switch
    {
        AdPlacementTypes.Cash => CashForStars(Save.GetAllOwnedStars()),
        AdPlacementTypes.Gems => tuning.GemsFromAd,
        AdPlacementTypes.Record or AdPlacementTypes.DoubleCash => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(placementTypeType)),
    };

    /// <summary>
    /// Fewer than 10 stars give a flat 200. From there the amount follows the stars, with halves
    /// rounded to the even number: at a multiplier of 2.5, 11 stars make 27.5 and give 28, while 13
    /// make 32.5 and give 32.
    /// </summary>
    private int CashForStars(int stars) =>
        stars < BeginnerStars ? BeginnerCash : (int)MathF.Round(tuning.CarAdCashAmountMultiplier * stars);

    private void Grant(AdPlacements placement)
    {
        switch (placement)
        {
            case AdPlacements.car:
                Log.Info("[AdsManager] Granting cash reward");
                // The truck's tag and dialog show this same figure, so a change here has to be
                // made there too.
                Save.AcquireCash(Save.GetHighestUnlockedGigReward());
                AdDialogMenu.Finish();
                DialogHandler.Instance.ShowDialog(Speech.Manager("PlayerAction/phrase9"));
                ReportWatched(placement, AdSource.Car);
                break;
            case AdPlacements.drone:
                Log.Info("[AdsManager] Granting gems reward");
                Save.AcquireGems(tuning.GemsFromAd);
                AdDialogMenuGems.Finish();
                DialogHandler.Instance.ShowDialog(Speech.Manager("PlayerAction/phrase9"));
                ReportWatched(placement, AdSource.Drone);
                break;
            case AdPlacements.freebie:
                Log.Info("[AdsManager] Granting freebie record reward");
                Save.FreebieEarned(_selectedFreebieID);
                DialogHandler.Instance.ShowDialog(Speech.Bror("PlayerAction/phrase10"));
                ReportWatched(placement, AdSource.Freebie);
                break;
            case AdPlacements.gigEnd:
                Log.Info("[AdsManager] Granting double cash reward");
                // Adds the gig's cash once, not twice: for 120 the offer shows 240, and 120 is
                // paid here.
                Save.AcquireCash(_cashToDouble);
                HombreAdMenu.Hide();
                DialogHandler.Instance.ShowDialog(Speech.Hombre("PlayerAction/phrase13"), _actionWhenFinished);
                ReportWatched(placement, AdSource.GigEnd);
                break;
            default:
                Log.Warning($"[AdsManager] Unhandled reward for placement: {placement}");
                break;
        }
    }

    private void ReportWatched(AdPlacements placement, AdSource source)
    {
        var name = GetPlacementName(placement);
        AnalyticsHandler.AdWatched("COMPLETED", IsAdRewarded(name), CurrentAdvertisingNetwork, name, source);
    }
}
