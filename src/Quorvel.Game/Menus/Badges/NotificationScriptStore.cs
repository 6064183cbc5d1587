namespace Quorvel.Game.Menus;

/// <summary>Says that new deals are due, or counts the records on offer that are free or cost less than the player has.</summary>
public sealed class NotificationScriptStore : NotificationScript
{
    public override void CheckNotification()
    {
        if (Save.GetDailyRecordsDateTime().Date != Time.Now.Date && Save.IsPastTutorial)
        {
            ShowNotificationIcon(0);
            return;
        }

        var deals = Save.DailyRecordDeals;
        ShowCountIfAny(deals.FreebieRecords.Count + deals.DailyRecordDeals.Count(IsAffordable));
    }

    private static bool IsAffordable(int recordId) =>
        MasterCatalog.Instance.StoreRecordsCatalog.Any(item => item.RecordData.RecordID == recordId && item.Price < Save.PlayerData.Cash);
}
