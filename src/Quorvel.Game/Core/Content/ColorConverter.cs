/*
 * Converts colours between JSON strings and Color for the content reader.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvel.Game.Core;

/// <summary>Reads a colour written as "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.String && Color.TryParse(reader.GetString(), out var color)
            ? color
            : throw new JsonException("expected a colour such as \"#35E08A\".");

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(SupportClass.ToHex(value));
}
