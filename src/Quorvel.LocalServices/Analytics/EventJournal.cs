/*
 * Turns analytics events into lines of JSON and appends them to a file of limited size. A sink
 * tags each event with its service and passes it to Post, which stamps the time and queues an
 * Append. The line buffer and the stream have no lock of their own, so they rely on the queue
 * running one Append at a time.
 */
using System.Buffers;
using System.Text.Json;

namespace Quorvel.LocalServices.Analytics;

/// <summary>
/// Appends analytics events to a file, one JSON object to a line. A full file replaces the one before it and a new one begins.
/// </summary>
internal sealed class EventJournal(string path, TimeProvider wallClock, WriteQueue writes, long sizeCap = 1 << 20) : IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly ArrayBufferWriter<byte> _line = new();
    private FileStream? _file;

    public IEventSink SinkFor(string service) => new Sink(this, service);

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    private void Post(string service, AnalyticsEvent reported)
    {
        // Read before queueing, so the line carries the time of the event and not that of the
        // write.
        var time = wallClock.GetUtcNow();
        writes.Post(() => Append(time, service, reported));
    }

    private void Append(DateTimeOffset time, string service, AnalyticsEvent reported)
    {
        _line.ResetWrittenCount();
        Compose(time, service, reported);
        _line.Write("\n"u8);

        // A line that ends exactly at the cap still fits. With the default cap of 1,048,576 bytes,
        // a position of 1,048,500 and a line of 100 bytes start a new file. The stream is closed
        // before the move, which also makes the next Open create a fresh one.
        if (Open().Position + _line.WrittenCount > sizeCap)
        {
            Dispose();
            File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
        }

        Open().Write(_line.WrittenSpan);
    }

    private FileStream Open() => _file ??= PrivateFiles.Open(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    private void Compose(DateTimeOffset time, string service, AnalyticsEvent reported)
    {
        // Disposal at the end of this method flushes the JSON into the buffer, so the caller can
        // add the line break after it.
        using var json = new Utf8JsonWriter(_line);
        json.WriteStartObject();
        json.WriteString("time", time);
        json.WriteString("service", service);
        json.WriteString("event", reported.Name);
        if (reported.ValueToSum is { } amount)
        {
            json.WriteNumber("valueToSum", amount);
        }

        json.WriteStartObject("parameters");
        foreach (var (key, value) in reported.Parameters)
        {
            json.WritePropertyName(key);
            JsonSerializer.Serialize(json, value);
        }

        json.WriteEndObject();
        json.WriteEndObject();
    }

    private sealed class Sink(EventJournal journal, string service) : IEventSink
    {
        public void LogEvent(AnalyticsEvent reported) => journal.Post(service, reported);
    }
}
