namespace Quorvel.Engine.Audio;

/// <summary>A named row of events in a beat map, each given by its start sample, in rising order.</summary>
public sealed record BeatTrack(string Id, IReadOnlyList<int> StartSamples);
