namespace Quorvel.Game.Services;

/// <summary>One wording of a notification, as two terms.</summary>
public sealed record TitleAndText(string Title, string Text);
