/*
 * Runs the free package from waiting to payout. A routine started in OnEnable refreshes the button
 * every 17 seconds, and a press pays the rewards, marks the package as opened and refreshes at
 * once. The package can be opened only when its time has passed and enough smileys are earned.
 */
namespace Quorvel.Game.Menus;

// The free package, which arrives with time and smileys.
public sealed partial class MapMenu
{
    private const float PackageRefreshSeconds = 17;
    private const int FramesBeforePackageCheck = 3;

    public void OnClickPromoPackage()
    {
        // One array serves both the payout and the reward menu, so the menu shows exactly what was
        // given.
        Reward[] rewards = [.. MasterCatalog.Instance.PromoPackRewardSets[0].Rewards];
        using (Save.AsOneWrite())
        {
            Save.GiveRewards(rewards);
            Save.SetPromoPackageOpened();
        }

        // At once, or the button would pay again until the timer's next tick.
        UpdatePromoTimer();
        EventManager.TriggerEvent(Events.PromoPackOpened);
        AnalyticsHandler.Instance.PromoPackageOpened();
        SchedulePackageNotification();
        RewardMenu.Show(rewards, AnimationToUse.Promo);
    }

    private static void SchedulePackageNotification() =>
        LocalNotificationsHandler.Instance.ScheduleNotification(NotificationIDs.PromoPackage, 0);

    /// <summary>
    /// Shows the package as not yet there until the screen is initialized, then refreshes it for as
    /// long as the routine runs. The time shown can therefore lag by up to 17 seconds.
    /// </summary>
    private IEnumerator<Wait> PromoTimerUpdateLoop()
    {
        _packageArrivalText.Text = Localize("Terms/Checking") + "...";
        ShowPackage(hasArrived: false);
        yield return Wait.EndOfFrames(FramesBeforePackageCheck);
        yield return Wait.Until(() => _initialized);
        SchedulePackageNotification();
        while (true)
        {
            UpdatePromoTimer();
            yield return Wait.Seconds(PackageRefreshSeconds);
        }
    }

    /// <summary>
    /// Time comes before smileys: while any remains, only the countdown shows. With none left and 3
    /// of 5 smileys earned, the plate reads "3/5" and the button stays off; at 5 of 5 it reads the
    /// collect text and can be pressed.
    /// </summary>
    private void UpdatePromoTimer()
    {
        var remaining = Save.PromoPackageDue - Time.Now;
        var (earned, required) = (Save.GetPromoSmileysEarned(), Save.PromoSmileysRequired);
        var isOnItsWay = remaining > TimeSpan.Zero;
        var needsSmileys = !isOnItsWay && earned < required;

        _packageArrivalText.Text = isOnItsWay
            ? SupportClass.GetTimeHoursMinutesAsString(remaining)
            : Localize("Terms/Collect");
        _packageSmileysText.Text = $"{earned}/{required}";
        _packageArrivalText.Active = !needsSmileys;
        _packageSmileys.Active = needsSmileys;
        ShowPackage(hasArrived: !isOnItsWay && !needsSmileys);
    }

    private void ShowPackage(bool hasArrived)
    {
        _packageButton.Interactable = _packageShineObject.Active = hasArrived;
        DressPackage(hasArrived);
    }
}
