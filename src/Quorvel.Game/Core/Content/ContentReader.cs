using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Quorvel.Game.Core;

/// <summary>
/// Reads content files strictly: an unknown or repeated key, a misspelt name or a broken rule is a <see cref="ContentException"/>.
/// Once a table has been read, later files refer to its entries by their names.
/// </summary>
public sealed partial class ContentReader(string root)
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    private JsonSerializerOptions _options = new()
    {
        PropertyNameCaseInsensitive = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter() },
    };

    [GeneratedRegex(@" Path: .*|(?<=\s|')(System|Quorvel)\.[\w.]*[.+]")]
    private static partial Regex TechnicalDetail { get; }

    /// <summary>Reads a file that holds one object.</summary>
    public T Read<T>(string file, Action<T>? check = null)
    {
        using var document = Parse(file);
        return ReadEntry(file, null, document.RootElement, typeof(T), check);
    }

    /// <summary>Reads a file of named entries, in their order. <paramref name="kindOf"/> picks a derived type for an entry.</summary>
    public OrderedDictionary<string, T> ReadTable<T>(string file, Action<string, T>? check = null, Func<JsonElement, Type>? kindOf = null)
    {
        using var document = Parse(file);
        var table = new OrderedDictionary<string, T>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var type = entry.Value.ValueKind == JsonValueKind.Object ? kindOf?.Invoke(entry.Value) : null;
            table[entry.Name] = ReadEntry<T>(file, entry.Name, entry.Value, type ?? typeof(T), value => check?.Invoke(entry.Name, value));
        }

        _options = new JsonSerializerOptions(_options) { Converters = { new ReferenceConverter<T>(file, table) } };
        return table;
    }

    private static string Locate(string? name, string? path) => $"{name}{path?.TrimStart('$')}".TrimStart('.');

    private JsonDocument Parse(string file)
    {
        try
        {
            var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(root, file)), Syntax);
            return document.RootElement.ValueKind == JsonValueKind.Object ? document : throw new JsonException("expected an object.");
        }
        catch (JsonException fault)
        {
            var line = fault.LineNumber is { } index ? $"line {index + 1}" : null;
            throw new ContentException(file, line, fault.Message.Split(" LineNumber: ")[0], fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, null, "the file is missing or cannot be read.", fault);
        }
    }

    private T ReadEntry<T>(string file, string? name, JsonElement json, Type type, Action<T>? check)
    {
        try
        {
            // Written out again, the entry has lost its comments, which the serializer would stumble over.
            var value = (T?)JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(json), type, _options)
                ?? throw new JsonException("expected an object.");
            check?.Invoke(value);
            return value;
        }
        catch (JsonException fault)
        {
            throw new ContentException(file, Locate(name, fault.Path), TechnicalDetail.Replace(fault.Message, ""), fault);
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(file, name, fault.Message, fault);
        }
    }
}
