namespace Quorvel.Engine;

/// <summary>One line of the log, with the exception if it reports an unhandled one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Unhandled = null);
