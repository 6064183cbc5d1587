/*
 * Resolves names in later files to entries of one table, which ContentReader adds to its options
 * once that table is complete.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Game.Core;

/// <summary>Reads a name as the entry of a table that was read earlier.</summary>
internal sealed class ReferenceConverter<T>(string file, IReadOnlyDictionary<string, T> table) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var name = reader.TokenType == JsonTokenType.String
            ? reader.GetString()!
            : throw new JsonException($"expected the name of an entry of {file}.");
        // The match is case-sensitive, and every reference to a name gets the same object, so a
        // change to it shows everywhere.
        return table.TryGetValue(name, out var entry) ? entry : throw new JsonException($"{file} has no entry \"{name}\".");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
}
