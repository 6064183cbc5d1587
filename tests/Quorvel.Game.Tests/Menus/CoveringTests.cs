/*
 * Tests Covering.Faults, which reports words hidden behind another element. The constructor writes
 * small SVG pictures to a temporary folder and starts a stage on it. The theory then builds one
 * arrangement, runs a frame, and checks whether faults are found among the shown elements. Dispose
 * stops the stage before deleting its folder.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class CoveringTests : IDisposable
{
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory("quorvel-covering-");
    private readonly Stage _stage;

    public CoveringTests()
    {
        var art = _content.CreateSubdirectory("art");
        Write(art, "white", """<rect width="100" height="100" fill="#fff"/>""");
        Write(art.CreateSubdirectory("fx"), "glow", """<circle cx="50" cy="50" r="50" fill="#fff"/>""");

        // A sleeve that prints its title along the top.
        Write(art, "sleeve", """
            <rect width="100" height="100" fill="#123"/>
            <text x="50" y="22" font-size="18" font-weight="800" font-style="italic" text-anchor="middle">TITLE</text>
            """);
        _stage = new Stage(new StageOptions { ContentFolder = _content.FullName });
    }

    /// <summary>
    /// The cases are functions because this data is static: the elements are built only in the test
    /// body, once the constructor has made the stage and its art. At size 300, the sleeve's title
    /// has its baseline at 22 * 3 = 66, within the height of a 110 badge in the top corner, while
    /// one in the bottom corner starts at 190.
    /// </summary>
    public static TheoryData<string, Func<Element[]>, bool> Screens => new()
    {
        { "a box laid over a text", () => [Text(), Block().At(200, 200)], true },
        { "a text on its own button", () => [new Box(Palette.Action, 20, Text()).Size(400, 120).At(200, 200)], false },
        { "a glow over a text", () => [Text(), new Image("fx/glow").Size(200).At(200, 200)], false },
        { "a dialog in front of the screen", () => [Text(), new Box(Palette.Panel, 30, Block()).Size(900, 1200).At(540, 900)], false },
        { "a badge on the sleeve's title", () => [Sleeve(new Box(Palette.Warning).Size(110).Anchor(Align.TopRight))], true },
        { "a badge under the sleeve's title", () => [Sleeve(new Box(Palette.Warning).Size(110).Anchor(Align.BottomRight))], false },
        { "sleeves fanned out", () => [new Element(Sleeve(), Sleeve().At(200, 200)).Size(400).At(500, 500)], false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void OnlyAWordThatAnotherElementHidesIsCovered(string screen, Func<Element[]> build, bool isCovered)
    {
        _stage.Scenes.Root.AddChild(new Canvas(build()));
        // One frame has to pass before the new canvas is examined.
        _stage.Step(1 / 60.0);

        var faults = Covering.Faults([.. _stage.Interface.ShownElements()]).ToList();

        // Puts the case's name and the faults found into the failure message.
        Assert.True(isCovered == (faults.Count > 0), $"{screen}: {string.Join("; ", faults)}");
    }

    public void Dispose()
    {
        _stage.Dispose();
        _content.Delete(recursive: true);
    }

    /// <summary>
    /// Shares its position with the block of the first case, so the two overlap.
    /// </summary>
    private static Label Text() => new Label("Read me", 40).Size(300, 60).At(200, 200);

    private static Box Block() => new Box(Palette.Ground).Size(160, 80);

    private static Image Sleeve(params Element[] badges) => new Image("sleeve", badges).Size(300).At(150, 150);

    /// <summary>
    /// The view box is 100 by 100, so coordinates in the body read as percentages of the picture.
    /// </summary>
    private static void Write(DirectoryInfo folder, string name, string body) =>
        File.WriteAllText(Path.Combine(folder.FullName, $"{name}.svg"), $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{body}</svg>""");
}
