namespace Quorvel.Game.Services;

/// <summary>The address of one backend operation, with every segment and query value kept in its place.</summary>
public sealed class BackendRequest(string token, string operation, params object?[] segments)
{
    public const byte ApiVersion = 2;

    private readonly string _addressWithoutToken = $"api/{operation}{string.Concat(segments.Select(ToSegment))}?apiv={ApiVersion}&token=";

    /// <summary>The path and query below the backend's address. It holds the token, so it is never logged.</summary>
    internal string Address => _addressWithoutToken + Uri.EscapeDataString(token);

    /// <summary>The start of the address, without the token.</summary>
    public override string ToString() => Truncate("/" + _addressWithoutToken, 120);

    /// <summary>
    /// Makes the server's answer fit for the log: short, on one line, and without the token even if the server echoes it.
    /// </summary>
    public string Excerpt(string answer) =>
        LogText.Escape(token.Length > 0 ? answer.Replace(token, "", StringComparison.Ordinal) : answer, 500);

    private static string Truncate(string text, int length) => text.Length > length ? text[..length] : text;

    private static string ToSegment(object? value)
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture);

        // Clients, proxies and servers all fold these into the path, percent-encoded or not. With a blank they are plain names.
        return "/" + Uri.EscapeDataString(text is null or "" or "." or ".." ? text + " " : text);
    }
}
