namespace Quorvel.Game.Services;

/// <summary>The wordings of one kind of notification.</summary>
public sealed record PushNotificationContent(NotificationIDs NotificationID, TitleAndText[] TitleAndText);
