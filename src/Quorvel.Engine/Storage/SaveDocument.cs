using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Engine.Storage;

/// <summary>Typed values under string keys, held in memory as the readable JSON that they are saved in.</summary>
public sealed class SaveDocument
{
    private const int MessageLimit = 300;

    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    // Each value stays serialized, so that a change costs only its own key, and keys of another version pass through untouched.
    private readonly OrderedDictionary<string, byte[]> _values = [];

    /// <exception cref="InvalidDataException">The text is not a save.</exception>
    public static SaveDocument Parse(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            var document = new SaveDocument();
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                document.Set(entry.Name, entry.Value);
            }

            return document;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            // The text may have come from a server, and the message quotes it.
            throw new InvalidDataException($"The text is not a save. {LogText.Escape(fault.Message, MessageLimit)}", fault);
        }
    }

    /// <exception cref="InvalidDataException">The file is not a save.</exception>
    public static SaveDocument Read(string path) => Parse(File.ReadAllText(path));

    public bool KeyExists(string key) => _values.ContainsKey(key);

    /// <summary>A fresh copy of the key's value, or <paramref name="fallback"/> when there is no such key.</summary>
    /// <exception cref="InvalidDataException">The value is not of that type.</exception>
    public T Get<T>(string key, T fallback)
    {
        try
        {
            return _values.TryGetValue(key, out var json)
                ? JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("It is null.")
                : fallback;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"The value of \"{key}\" cannot be read. {LogText.Escape(fault.Message, MessageLimit)}", fault);
        }
    }

    public void Set<T>(string key, T value) => _values[key] = JsonSerializer.SerializeToUtf8Bytes(value, Format);

    /// <summary>The contents of the file, with one key to a line.</summary>
    public ReadOnlyMemory<byte> ToUtf8()
    {
        var text = new ArrayBufferWriter<byte>();
        var separator = "\n  \""u8;
        text.Write("{"u8);
        foreach (var (key, value) in _values)
        {
            text.Write(separator);
            text.Write(JsonEncodedText.Encode(key).EncodedUtf8Bytes);
            text.Write("\": "u8);
            text.Write(value);
            separator = ",\n  \""u8;
        }

        text.Write("\n}\n"u8);
        return text.WrittenMemory;
    }

    public string ToText() => Encoding.UTF8.GetString(ToUtf8().Span);
}
