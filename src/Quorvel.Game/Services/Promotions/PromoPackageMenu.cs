/*
 * Draws the contents when the dialog starts, begins to reveal them and grants them at the end of
 * the frame. The draw has to come first, because the reveal and the grant read the same fields,
 * which is how the player receives what is shown.
 */
namespace Quorvel.Game.Services;

/// <summary>A free package that draws its contents, shows them and grants them as it opens.</summary>
public sealed partial class PromoPackageMenu : SimpleMenu<PromoPackageMenu>
{
    private readonly PromoPackageValues _values = AdsManager.Instance.Tuning.FreePackage;
    private readonly SimpleBoolScript _mayClose = new() { Enabled = false };
    private readonly List<RecordDefinition> _drawnRecords = [];
    private int _drawnCash;

    public void GiveRewards()
    {
        // Held until the method returns, so the rewards and the mark that the package was opened
        // belong to one write.
        using var write = Save.AsOneWrite();
        Save.AcquireCash(_drawnCash);
        Save.AcquireGems(_values.Gems);
        _drawnRecords.ForEach(record => Save.RewardRecord(record, 1));
        Save.SetPromoPackageOpened();
        AnalyticsHandler.Instance.PromoPackageOpened();
        // The reminder takes its time from the save's due time, not from the 0, so the save is
        // told of the opening first.
        LocalNotificationsHandler.Instance.ScheduleNotification(NotificationIDs.PromoPackage, 0);
    }

    public void OnClickCloseButton() => OnBackPressed();

    public override void OnBackPressed()
    {
        // The close buttons lead here as well, so a press before the reveal has ended does
        // nothing.
        if (_mayClose.Enabled)
        {
            Close();
        }
    }

    protected override void OnStart() => StartRoutine(DrawAndGrant());

    private IEnumerator<Wait> DrawAndGrant()
    {
        var commons = RecordBank.Instance.GetRecordsByRarity(RecordRarity.Common);
        _drawnCash = Save.GetHighestUnlockedGigReward() * _values.CashGigRewardMultiplier;
        // Each draw is independent, so the same common record can come up twice and is then
        // granted twice.
        _drawnRecords.AddRange(Enumerable.Range(0, _values.RecordsToDraw).Select(_ => Rng.Pick(commons)));
        Reveal().OnComplete(() => _mayClose.Enabled = true);
        yield return Wait.EndOfFrame;
        GiveRewards();
    }
}
