namespace Quorvel.Game.Services;

/// <summary>The wordings of one kind of notification, of which one is drawn each time.</summary>
public sealed record PushNotificationContent(TitleAndText[] TitleAndText);
