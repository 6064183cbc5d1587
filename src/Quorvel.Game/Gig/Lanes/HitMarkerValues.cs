namespace Quorvel.Game.Gig;

/// <summary>What a marker is for: a sample within a part, a lane and a look.</summary>
public readonly record struct HitMarkerValues(int SampleTime, Lines Line, MarkerType MarkerType);
