/*
 * Serves the map's truck or drone, as adPlacementType decides: Cash for the truck, Gems for the
 * drone. Being enabled writes the reward on the label, and a press plays a sound and opens the
 * matching dialog.
 */
namespace Quorvel.Game.Services;

/// <summary>The truck or the drone on the map: it shows what its video pays, and opens its offer when pressed.</summary>
public sealed class AdCarScript(AdPlacementTypes adPlacementType, Label? cashAmountText) : Component
{
    /// <summary>
    /// Without a label the switch is not evaluated at all, so an unsupported type throws only when
    /// there is a label to fill.
    /// </summary>
    public void ShowReward() => cashAmountText?.Text = adPlacementType switch
    {
        AdPlacementTypes.Gems => $"x{AdsManager.Instance.GetCarAdReward(AdPlacementTypes.Gems)}",
        AdPlacementTypes.Cash => $"{Save.GetHighestUnlockedGigReward()}",
        _ => throw new ArgumentOutOfRangeException(nameof(adPlacementType)),
    };

    public void OnButtonPressed()
    {
        switch (adPlacementType)
        {
            case AdPlacementTypes.Cash:
                SoundEffectsHandler.PlaySound(SoundEffects.UI_Ad_Truck);
                AdDialogMenu.Show();
                break;
            case AdPlacementTypes.Gems:
                SoundEffectsHandler.PlaySound(SoundEffects.UI_Ad_Drone);
                AdDialogMenuGems.Show();
                break;
            // A press does nothing for Record and DoubleCash; any other value left over throws.
            case not (AdPlacementTypes.Record or AdPlacementTypes.DoubleCash):
                throw new ArgumentOutOfRangeException(nameof(adPlacementType));
        }
    }

    protected override void OnEnable() => ShowReward();
}
