namespace Quorvel.Engine.UI;

/// <summary>The library of SVG pictures, each addressed by its path without the extension, as in <c>"icons/cash"</c>.</summary>
public static class Art
{
    private static readonly Dictionary<string, Picture?> Pictures = [];

    public static string Folder
    {
        get;
        internal set
        {
            if (field != value)
            {
                field = value;
                Pictures.Clear();
            }
        }
    } = Path.Combine(AppContext.BaseDirectory, "content", "art");

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The picture of that name; null for no name, or for a missing file, which is logged once.</summary>
    public static Picture? Find(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (!Pictures.TryGetValue(name, out var picture))
        {
            Pictures[name] = picture = Picture.Open(name, PathOf(name));
        }

        return picture;
    }

    private static string PathOf(string name) => Path.Combine(Folder, name + ".svg");
}
