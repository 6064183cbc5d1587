/*
 * Runs the game repeatedly on one managed virtual screen to check that window mode, size and place
 * carry over from run to run. Each run must exit with code 0 before the next starts, and the next
 * is then compared with the geometry measured earlier. One test edits the settings file between
 * runs to force a place that no display holds.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Quorvel.Desktop.Tests;

public sealed class WindowPlaceTests() : DesktopRig(new VirtualDisplay(ScreenWidth, ScreenHeight, isManaged: true))
{
    private const int ScreenWidth = 1920;
    private const int ScreenHeight = 1080;
    private static readonly (int, int, int, int) WholeScreen = (0, 0, ScreenWidth, ScreenHeight);

    private string SettingsPath => InFolder("settings.json");

    [Fact]
    public void F11AndAltEnterSwitchToTheWholeScreenAndBackAndTheChoiceOutlivesTheRun()
    {
        PrepareSave();
        var game = Start();
        var windowed = Display.SettledGeometry();
        Display.OnWindow("windowactivate --sync %1 key F11");
        game.WaitUntil(() => Display.Geometry() == WholeScreen);
        AssertThePictureStandsInTheMiddleBetweenDarkBars(game);
        Assert.Equal(0, game.Terminate());

        game = Start();
        game.WaitUntil(() => Display.Geometry() == WholeScreen);
        Display.OnWindow("windowactivate --sync %1 key alt+Return");
        game.WaitUntil(() => Display.Geometry() == windowed);
        Assert.Equal(0, game.Terminate());

        game = Start();
        game.WaitUntil(() => Display.Geometry() == windowed);
    }

    [Fact]
    public void TheWindowKeepsItsSizeAndPlaceUnlessNoDisplayHoldsIt()
    {
        // Starts with an unrelated setting and no window entry; the last assertion finds the 20
        // still there after the game has written the file.
        File.WriteAllText(SettingsPath, """{ "BackendTimeoutSeconds": 20 }""");
        var game = Start();
        Display.OnWindow("windowsize --sync %1 500 700 windowmove --sync %1 300 120");
        var moved = Display.SettledGeometry();
        Assert.Equal(0, game.Terminate());

        game = Start();
        game.WaitUntil(() => Display.Geometry() == moved);
        Assert.Equal(0, game.Terminate());

        // As if the monitor that it stood on had been unplugged.
        var settings = JsonNode.Parse(File.ReadAllText(SettingsPath))!;
        // X becomes 2120, past the screen's right edge at 1920, so the stored place cannot be
        // used.
        settings["Window"]!["X"] = ScreenWidth + 200;
        File.WriteAllText(SettingsPath, settings.ToJsonString());
        Start();
        var (x, y, width, height) = Display.SettledGeometry();
        // The default size is nine tenths of the screen's height, 972, and 972 * 1080 / 1920 =
        // 546.75, rounded to 547 wide.
        Assert.Equal(((int)(ScreenHeight * 0.9f), (int)MathF.Round(height * 1080f / 1920)), (height, width));
        Assert.True(x >= 0 && y >= 0 && x + width <= ScreenWidth && y + height <= ScreenHeight, $"The window stands at {x}, {y}.");
        Assert.Equal(20, settings["BackendTimeoutSeconds"]!.GetValue<int>());
    }

    // The window takes the whole screen some frames before the game draws it at that size.
    private void AssertThePictureStandsInTheMiddleBetweenDarkBars(ChildProcess game)
    {
        // Integer division gives 607, so the picture's edges come to 656 and 1263.
        var pictureWidth = ScreenHeight * 1080 / 1920;
        var (left, right) = ((ScreenWidth - pictureWidth) / 2, (ScreenWidth + pictureWidth) / 2);
        var bar = new SKColor(5, 4, 13);
        SKBitmap? screen = null;
        game.WaitUntil(() =>
        {
            // Each poll replaces the last capture; the one that passes stays alive to be saved
            // below.
            screen?.Dispose();
            screen = Display.Capture();
            var rows = Enumerable.Range(0, ScreenHeight / 10).Select(row => row * 10).ToList();
            // Bars are probed at the screen's edges and two pixels outside the picture, which
            // leaves room for rounding. More than ten colours down the middle column show that a
            // picture is drawn, not just a blank background.
            return new[] { 0, left - 2, right + 2, ScreenWidth - 1 }.All(x => rows.All(y => screen.GetPixel(x, y) == bar)) &&
                rows.Select(y => screen.GetPixel(ScreenWidth / 2, y)).Distinct().Count() > 10;
        });

        using var png = screen!.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "fullscreen.png"), png.ToArray());
        screen.Dispose();
    }
}
