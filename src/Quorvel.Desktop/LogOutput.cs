using System.Globalization;
using System.Text;
using Quorvel.Engine.Storage;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.File;
using Log = Quorvel.Engine.Log;

namespace Quorvel.Desktop;

/// <summary>Sends the game's log to the console and to a pair of size-capped files in the data folder.</summary>
internal sealed class LogOutput : IDisposable
{
    private const string LineFormat = "{Timestamp:HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}";
    private const int LargestFile = 1024 * 1024;

    private readonly Logger _logger;

    public LogOutput(string dataFolder)
    {
        _logger = new LoggerConfiguration()
            .WriteTo.Console(outputTemplate: LineFormat, formatProvider: CultureInfo.InvariantCulture)
            .WriteTo.File(
                Path.Combine(dataFolder, "quorvel.log"),
                outputTemplate: LineFormat,
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: LargestFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2,
                hooks: new UserOnly())
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            _logger.Dispose();
        }
        catch (IOException failure)
        {
            // On a full disk the last lines fail once more as the file closes, which is no reason to end in a crash.
            Console.Error.WriteLine($"The log file could not be written. {failure.Message}");
        }
    }

    /// <summary>Closes each log file to other users as it is opened: a new one, one rolled over to, or one of an earlier version.</summary>
    private sealed class UserOnly : FileLifecycleHooks
    {
        public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding)
        {
            PrivateFiles.Restrict(path);
            return underlyingStream;
        }
    }

    private void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
        _logger.Write(level, entry.Unhandled, "{Line:l}", entry.Message);
    }
}
