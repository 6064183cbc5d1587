namespace Quorvel.Engine;

/// <summary>The program as the game sees it: its folders, its version, the browser and the way out.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string DataFolder => Stage.Current.Options.DataFolder;

    public static string ContentFolder => Stage.Current.Options.ContentFolder;

    /// <summary>The most frames a second that the window shows; 0 or less for no cap.</summary>
    public static int FrameRateCap
    {
        get => Stage.Current.Clock.FrameRateCap;
        set => Stage.Current.Clock.FrameRateCap = value;
    }

    /// <summary>How many display refreshes a frame waits for; 0 turns vertical sync off.</summary>
    public static int VerticalSyncCount
    {
        get => Stage.Current.Clock.VerticalSyncCount;
        set => Stage.Current.Clock.VerticalSyncCount = value;
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => Stage.Current.QuitRequested = true;

    /// <summary>Opens a web or mail address. Anything else could start a program on this machine, so it is refused.</summary>
    public static void OpenLink(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
        {
            Stage.Current.Options.LinkOpener?.Invoke(link);
        }
        else
        {
            Log.Warning($"Not a web or mail address, so not opened: {address}");
        }
    }
}
