namespace Quorvel.Game.Metagame;

// Restocking, and the button that unlocks a rarity.
public sealed partial class Store
{
    private const float RestockSeconds = 1;
    private const float ScrollSeconds = 0.25f;

    private Action? _unlockAction;

    public void OnClickRestockButton()
    {
        Stage.Current.Interface.GuardAgainstDoubleClick();
        Restock(free: false, keepCurrentItems: false).Forget();
    }

    public async Task Restock(bool free, bool keepCurrentItems)
    {
        // The deals are saved with the payment and only shown later, so leaving the store or the game cannot lose them.
        using (Save.AsOneWrite())
        {
            if (!free && !Save.ConfirmPurchase(Catalogue.RestockCurrency, Catalogue.RestockPrice))
            {
                RedShake(Catalogue.RestockCurrency);
                return;
            }

            DrawDeals(restock: true, keepCurrentItems);
        }

        AnalyticsHandler.Instance.StoreRestocked();
        PlayRestockAnimation();
        SetShelvesOpen(false);
        await After(Wait.Seconds(RestockSeconds));
        SetupRecords(restock: false, keepCurrentItems);
        SetShelvesOpen(true);
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Refresh_Quests_And_Stock);
    }

    public void PlayRestockAnimation() => _restockParticleAnim.Play();

    public void SetUnlockAction(Action action)
    {
        _unlockAction = action;
        _unlockButton.Active = true;
        _upgradeArrow.BounceArrow();
    }

    /// <summary>Scrolls down to the locked shelf, and unlocks it.</summary>
    public void OnClickUpgradeButton()
    {
        if (_unlockButton.Active)
        {
            HideUpgradeButton();
            Stage.Current.Interface.GuardAgainstDoubleClick();
            Tween.Of(this, () => _recordsScrollRect.NormalizedPosition, SetScrollerPosition, 0, ScrollSeconds)
                .OnComplete(() => _unlockAction?.Invoke());
        }
    }

    public void HideUpgradeButton() => _unlockButton.Active = false;

    /// <summary>0 is the lowest shelf, 1 the counter at the top.</summary>
    public void SetScrollerPosition(float value) => _recordsScrollRect.NormalizedPosition = value;

    private void SetupRestockButton()
    {
        _restockButtonText.Text = $"{Catalogue.RestockPrice}";
        _restockPriceIcon.Sprite = PriceTag.SpriteOf(Catalogue.RestockCurrency);
    }

    private void SetShelvesOpen(bool isOpen) => (_pages.Interactable, _pages.IsGrey) = (isOpen, !isOpen);
}
