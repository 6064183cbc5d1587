using SkiaSharp;

namespace Quorvel.Engine.UI;

/// <summary>The pictures that a frame is about to render, each at one size in pixels. It is reused from frame to frame.</summary>
internal sealed class PictureRequests
{
    private readonly HashSet<(Picture, SKSizeI)> _seen = [];

    public List<(Picture Picture, SKSizeI Size)> Items { get; } = [];

    public void Add(Picture picture, SKSizeI size)
    {
        if (_seen.Add((picture, size)))
        {
            Items.Add((picture, size));
        }
    }

    public void Clear()
    {
        _seen.Clear();
        Items.Clear();
    }
}
