namespace Quorvel.Composer.Notation;

/// <summary>A fault in a score, worded for the musician who wrote it.</summary>
public sealed class ScoreException(string message) : Exception(message);
