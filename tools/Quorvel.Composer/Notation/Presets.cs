/*
 * Parses both preset texts once, in the constructor, and afterwards only looks names up. An
 * instrument line starts a new list of layers, and a line that begins with a plus adds a layer to
 * the list above it, so the order of lines matters.
 */
namespace Quorvel.Composer.Notation;

/// <summary>The instruments and mixing roles that all scores share. Each request gets a copy to adjust.</summary>
public sealed class Presets
{
    private readonly Dictionary<string, List<Patch>> _instruments = [];
    private readonly Dictionary<string, Channel> _roles = [];

    public Presets(string instruments, string roles)
    {
        List<Patch> layers = [];
        Line.ReadEach("instruments.txt", instruments, line =>
        {
            if (line.Keyword != "+")
            {
                _instruments[line.Keyword] = layers = [];
            }

            layers.Add(new Patch());
            Settings.Apply(line.Words[1..], layers[^1]);
        });
        Line.ReadEach("roles.txt", roles, line => Settings.Apply(line.Words[1..], _roles[line.Keyword] = new Channel()));
    }

    /// <summary>
    /// ScoreReader writes a track's settings into what it gets here, so handing out the stored
    /// layers would carry one track's changes into the next.
    /// </summary>
    public IReadOnlyList<Patch> Instrument(string name) =>
        _instruments.TryGetValue(name, out var layers)
            ? [.. layers.Select(layer => layer with { })]
            : throw new ScoreException($"There is no instrument \"{name}\".");

    public Channel Role(string name) =>
        _roles.TryGetValue(name, out var channel) ? channel with { } : throw new ScoreException($"There is no role \"{name}\".");
}
