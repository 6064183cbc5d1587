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

    /// <summary>Reads a picture only to have the reader's code compiled. It needs no stage, and any thread may call it.</summary>
    public static void ExerciseReader(string name) => Picture.Open(name, PathOf(name))?.Render(1, 1).Dispose();

    /// <summary>Parses every picture in the background, which is most of the cost of showing one for the first time.</summary>
    public static void ReadAhead()
    {
        var stage = Stage.Current;
        if (!Directory.Exists(Folder))
        {
            return;
        }

        var waiting = new Queue<Picture>(Directory.EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Find(Path.ChangeExtension(Path.GetRelativePath(Folder, path), null).Replace('\\', '/')))
            .OfType<Picture>());
        stage.Ended += () =>
        {
            lock (Picture.Parsing)
            {
                waiting.Clear();
            }
        };
        Background.Run(() => LoadAll(waiting)).Forget();
    }

    private static void LoadAll(Queue<Picture> waiting)
    {
        while (true)
        {
            lock (Picture.Parsing)
            {
                if (!waiting.TryDequeue(out var picture))
                {
                    return;
                }

                picture.Load();
            }

            // Lets in a frame that needs a picture now.
            Thread.Sleep(2);
        }
    }

    private static string PathOf(string name) => Path.Combine(Folder, name + ".svg");
}
