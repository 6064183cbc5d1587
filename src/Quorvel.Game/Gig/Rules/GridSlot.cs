namespace Quorvel.Game.Gig;

/// <summary>A slot of the <see cref="BeatGrid"/>, in the part that is playing (0) or a later one.</summary>
public readonly record struct GridSlot(int Index, int PartsAhead);
