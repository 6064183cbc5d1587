namespace Quorvel.Engine.UI;

/// <summary>The settings of a label that decide which letters its text turns into.</summary>
internal readonly record struct TextFormat(FontStyle Style, float FontSize, bool IsUpperCase, bool IsLiteral);
