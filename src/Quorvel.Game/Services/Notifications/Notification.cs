namespace Quorvel.Game.Services;

/// <summary>A message for the player, due at a local date and time.</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
