/*
 * Gives interface tests a stage with its own temporary content folder, helpers that feed it
 * pointer input, and a bitmap to read colours from. Input is posted to the stage and takes effect
 * when a frame is stepped, which Send, Click and Drag do themselves. Pixels change only in Draw,
 * so a test calls it after its last step and before ColorAt.
 */
using System.Numerics;
using Quorvel.Engine.Input;
using Quorvel.Engine.UI;
using SkiaSharp;

namespace Quorvel.Engine.Tests.UI;

/// <summary>A stage with a pointer to play with, and a screen at a quarter size to look at.</summary>
public abstract class InterfaceRig : IDisposable
{
    private const int Shrink = 4;

    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("quorvel-ui-");
    private readonly SKBitmap _screen = new((int)Stage.Width / Shrink, (int)Stage.Height / Shrink);
    private readonly SKCanvas _target;

    protected InterfaceRig()
    {
        // Twice as wide as it is high, which tests of proportions rely on.
        File.WriteAllText(
            Path.Combine(_content.CreateSubdirectory("art").FullName, "white.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100"><rect width="200" height="100" fill="#fff"/></svg>""");
        Stage = new Stage(new StageOptions { ContentFolder = _content.FullName });
        _target = new SKCanvas(_screen);
    }

    protected Stage Stage { get; }

    public void Dispose()
    {
        // The stage goes before the folder it was given, and the canvas before the bitmap it draws
        // into.
        Stage.Dispose();
        _target.Dispose();
        _screen.Dispose();
        _content.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static Rect Area(float x, float y, float width, float height) => new(new Vector2(x, y), new Vector2(width, height));

    protected Canvas Show(params Element[] elements) => Stage.Scenes.Root.AddChild(new Canvas(elements));

    protected void Run(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(1 / 60.0);
        }
    }

    protected void Send(InputEvent input)
    {
        Stage.Input.Post(input);
        Run();
    }

    protected void Click(float x, float y)
    {
        // Posted without a step, so press and release arrive in the same frame.
        Stage.Input.Post(new InputEvent(InputKind.PointerDown, new Vector2(x, y)));
        Send(new InputEvent(InputKind.PointerUp, new Vector2(x, y)));
    }

    protected void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        // Takes frames + 2 steps in all. Fewer frames make a faster swipe: 300 units in 6 frames
        // is 50 a frame, in 60 only 5.
        Send(new InputEvent(InputKind.PointerDown, from));
        for (var i = 1; i <= frames; i++)
        {
            Send(new InputEvent(InputKind.PointerMove, from + (by * i / frames)));
        }

        Send(new InputEvent(InputKind.PointerUp, from + by));
    }

    protected void Draw()
    {
        // Whatever nothing covers reads as black afterwards.
        _target.Clear(SKColors.Black);
        Stage.Interface.Draw(_target, _screen.Width, _screen.Height);
    }

    /// <summary>
    /// Takes stage units, so (320, 200) reads pixel (80, 50), and four neighbouring units share a
    /// pixel.
    /// </summary>
    protected SKColor ColorAt(int x, int y) => _screen.GetPixel(x / Shrink, y / Shrink);
}
