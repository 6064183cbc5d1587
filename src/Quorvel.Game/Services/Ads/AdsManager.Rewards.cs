namespace Quorvel.Game.Services;

public sealed partial class AdsManager
{
    private const int BeginnerStars = 10;
    private const int BeginnerCash = 200;

    public int GetCarAdReward(AdPlacementTypes placementTypeType) => placementTypeType switch
    {
        AdPlacementTypes.Cash => CashForStars(GameDataHandler.Instance.GetAllOwnedStars()),
        AdPlacementTypes.Gems => tuning.GemsFromAd,
        AdPlacementTypes.Record or AdPlacementTypes.DoubleCash => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(placementTypeType)),
    };

    private int CashForStars(int stars) =>
        stars < BeginnerStars ? BeginnerCash : (int)MathF.Round(tuning.CarAdCashAmountMultiplier * stars);

    private void Grant(AdPlacements placement)
    {
        // WIRE(DialogHandler): the four grants
        _ = (_selectedFreebieID, _cashToDouble, _actionWhenFinished, placement);
    }
}
