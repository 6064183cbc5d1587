namespace Quorvel.Game.Core;

// The clocks of the free promotional package and of the rotating real-money offer.
public sealed partial class GameDataHandler
{
    /// <summary>The hours between two free packages.</summary>
    public int PromoPackCooldown => content.Career.PromoPackCooldown;

    /// <summary>The smileys that fill the free package.</summary>
    public int PromoSmileysRequired => content.Career.PromoSmileysRequired;

    /// <summary>The pack on offer. <see cref="SetNewPromo"/> sets and saves it.</summary>
    public int IapPromoIndex
    {
        get => _state.IapPromoIndex;
        set => _state.IapPromoIndex = value;
    }

    /// <summary>When the wait for the next free package ends.</summary>
    public DateTime PromoPackageDue => GetPromoPackageOpened().AddHours(PromoPackCooldown);

    public DateTime GetPromoPackageOpened() => _state.PromoPackageOpened;

    public void SetPromoPackageOpened() => StartPromoPackageWait(Time.Now);

    public int GetPromoSmileysEarned() => _state.PromoSmileysEarned;

    /// <summary>Adds smileys to the free package, until it is full.</summary>
    public void SetPromoSmileysEarned(int amount)
    {
        _state.PromoSmileysEarned = Math.Min(_state.PromoSmileysEarned + amount, PromoSmileysRequired);
        SavePromoSmileysEarned();
    }

    /// <summary>When the current offer began. A clock that has not started starts now, if the tutorial is over.</summary>
    public DateTime GetIapPromoChangedAt()
    {
        if (_state.IapPromoChangedAt == DateTime.MinValue && IsPastTutorial)
        {
            StartOffer(Time.Now);
        }

        return _state.IapPromoChangedAt;
    }

    public void SetIapPromoTutorialFinished() => StartOffer(Time.Now);

    /// <summary>Ends an offer that lasts so many hours, by dating its start back.</summary>
    public void SetPackPurchased(int hours) => StartOffer(Time.Now.AddHours(-(hours + 1)));

    public void SetNewPromo(int index)
    {
        using var write = AsOneWrite();
        StartOffer(Time.Now);
        IapPromoIndex = index;
        SaveIapPromoIndex();
    }

    private void StartPromoPackageWait(DateTime openedAt)
    {
        _state.PromoPackageOpened = openedAt;
        _state.PromoSmileysEarned = 0;
        SavePromoPackageArrivalData();
    }

    private void StartOffer(DateTime at)
    {
        _state.IapPromoChangedAt = at;
        SaveIapPromoTimeInitialized();
    }
}
