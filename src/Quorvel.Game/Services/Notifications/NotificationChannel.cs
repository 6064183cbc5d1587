namespace Quorvel.Game.Services;

/// <summary>A group of notifications that share an importance, from 1 (least) to 5.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
