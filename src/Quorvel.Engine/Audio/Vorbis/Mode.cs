namespace Quorvel.Engine.Audio.Vorbis;

/// <summary>One of a stream's ways to code a block: its size and its mapping.</summary>
internal readonly record struct Mode(bool LongBlock, int Mapping);
