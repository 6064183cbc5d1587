namespace Quorvel.Game.Services;

/// <summary>Rotates the promotional packs: one at a time, each for its period or until it is bought.</summary>
public sealed class IapPromoHandler(IapPromoObject[] iapPromoObjects, OfferTuning tuning) : Singleton<IapPromoHandler>
{
    public int HoursForNextPromo => tuning.HoursForNextPromo;

    private TimeSpan TimeLeft => Save.GetIapPromoChangedAt().AddHours(HoursForNextPromo) - Time.Now;

    public IapPromoObject GetCurrentIapPromo()
    {
        if (TimeLeft <= TimeSpan.Zero)
        {
            Save.SetNewPromo(NextIndex(Save.IapPromoIndex));
        }

        var index = Math.Clamp(Save.IapPromoIndex, 0, iapPromoObjects.Length - 1);
        var pack = iapPromoObjects[index];
        pack.index = index;

        // Rounded, or the moment that has passed since the rotation would cost a fresh pack a whole minute.
        pack.timeString = SupportClass.GetTimeHoursMinutesAsString(TimeSpan.FromSeconds(Math.Round(TimeLeft.TotalSeconds)));
        return pack;
    }

    public IEnumerable<StoreItemIapDefinition> GetIapPromoStoreItems() => iapPromoObjects.Select(pack => pack.storeItem);

    // The first pack is for new players, and never comes round again.
    private int NextIndex(int current) =>
        tuning.RandomizeNextPromo ? Rng.Range(1, iapPromoObjects.Length) : current + 1 < iapPromoObjects.Length ? current + 1 : 1;
}
