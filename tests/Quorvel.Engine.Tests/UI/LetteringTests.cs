using System.Numerics;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public sealed class LetteringTests : InterfaceRig
{
    [Fact]
    public void APictureTellsWhereItPrintsItsBoldWordsOnTheScreen()
    {
        // A title at the top right, turned a little; small print at the bottom, which is not the title.
        File.WriteAllText(Path.Combine(Art.Folder, "sleeve.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 512">
              <rect width="512" height="512" fill="#123"/>
              <g transform="rotate(-5 400 80)">
                <text x="490" y="100" font-family="Open Sans" font-size="64" font-weight="800" font-style="italic" text-anchor="end">NIGHT</text>
              </g>
              <text x="20" y="490" font-size="22" font-weight="600">SMALL PRINT</text>
            </svg>
            """);
        var sleeve = new Image("sleeve").Size(256).At(300, 400);
        Show(sleeve);

        var title = Assert.Single(sleeve.ScreenLettering());

        // The sleeve's corner is at (172, 272), and its units are halved: the word ends near x = 245 and sits on y = 50.
        Assert.InRange(title.FarCorner.X, 172 + 238, 172 + 250);
        Assert.InRange(title.Corner.X, 172 + 110, 172 + 160);
        Assert.InRange(title.Corner.Y, 272 + 8, 272 + 28);
        Assert.InRange(title.FarCorner.Y, 272 + 50, 272 + 62);
        Assert.Empty(new Image("white").Size(100).ScreenLettering());
    }
}
