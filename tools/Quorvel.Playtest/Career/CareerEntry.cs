namespace Quorvel.Playtest;

/// <summary>One gig of a career, and what the player had after it.</summary>
public sealed record CareerEntry(
    int Day, string Gig, int Level, string Difficulty, int Power, int StatedPower, int Score, int Smileys, int Fame, int Cash, int Gems);
