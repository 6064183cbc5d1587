namespace Quorvel.Engine;

/// <summary>The game's log. Whoever hosts the game decides where the lines go. Any thread may write.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports an exception that nothing handled. A playtest fails on it.</summary>
    public static void Unhandled(Exception failure) => Written?.Invoke(new LogEntry(LogLevel.Error, failure.Message, failure));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    internal static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Unhandled(failure);
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    internal static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception failure)
        {
            Unhandled(failure);
        }
    }
}
