namespace Quorvel.Desktop.Tests.Sound;

/// <summary>Where a gig began on the music clock, and the file of each deck ("Left 3") in each stretch of one part's length.</summary>
internal sealed record GigTimeline(long Start, Dictionary<string, string> Files);
