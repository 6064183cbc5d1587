namespace Quorvel.Game.Menus;

/// <summary>Counts the records that are ready for an upgrade.</summary>
public sealed class NotificationScriptHome : NotificationScript
{
    public override void CheckNotification() => ShowCountIfAny(UpgradeHandler.Instance.GetAmountOfUpgradeableRecords());
}
