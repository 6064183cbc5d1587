namespace Quorvel.Playtest;

/// <summary>How a gig went. The seconds run from the first record to the end.</summary>
public sealed record GigReport(int Score, int Smileys, int Mixes, int Hits, int Perfect, int Great, int Good, int Missed, double Seconds);
