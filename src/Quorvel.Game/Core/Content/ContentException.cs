namespace Quorvel.Game.Core;

/// <summary>A fault in a content file. The message names the file, the entry and what is wrong.</summary>
public sealed class ContentException(string file, string? entry, string problem, Exception? cause = null)
    : Exception($"content/{file}{(string.IsNullOrEmpty(entry) ? "" : $", {entry}")}: {problem}", cause);
