/*
 * Checks the frames that rows, columns, grids and scroll views give their children, on a screen of
 * 1080 by 1920 units. Each test shows a small tree, reads the frames, and often changes one thing
 * to see the layout follow. A frame is relative to the parent and leaves out motion such as scale
 * and turn, which only the conversions to and from the screen take in.
 */
using System.Numerics;
using Quorvel.Engine.Scenes;
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public sealed class LayoutTests : InterfaceRig
{
    [Fact]
    public void AColumnStretchesCentresAndGrowsItsChildrenAndClosesUpWhenOneIsHidden()
    {
        Element top = new Element().Height(100), small = new Element().Size(200, 50), rest = new Element().Grow().Margin(10);
        Show(new Column(top, small, rest, new Element().Size(5000).Floating()).Gap(20).Padding(40));

        // Padding leaves a width of 1000. The growing child starts at 40 + 100 + 20 + 50 + 20 + 10
        // = 240 and ends at 1920 - 40 - 10 = 1870, so it is 1630 high; the floating child takes
        // neither room nor gap.
        Assert.Equal([Area(40, 40, 1000, 100), Area(440, 160, 200, 50), Area(50, 240, 980, 1630)], [top.Frame, small.Frame, rest.Frame]);

        top.Active = false;
        // The hidden child gives up its height and its gap, 120 in all.
        Assert.Equal(Area(50, 120, 980, 1750), rest.Frame);
    }

    [Fact]
    public void AnAnchoredGridIsAsTallAsItsRowsAndImagesKeepTheirProportions()
    {
        var last = new Image("white");
        var grid = new Grid(2, 20, new Element().Height(80), new Element().Height(30), last).Width(340).Anchor(Align.BottomRight, -10, -10);
        Show(grid);

        // Columns are (340 - 20) / 2 = 160 wide, so the 2:1 picture is 80 high, and the rows add
        // up to 80 + 20 + 80 = 180.
        Assert.Equal(Area(730, 1730, 340, 180), grid.Frame);
        Assert.Equal(Area(0, 100, 160, 80), last.Frame);
    }

    [Fact]
    public void InACrowdedRowTheTextGivesWayAndTheFixedChildrenDoNot()
    {
        Element icon = new Element().Size(100), end = new Element().Size(100);
        var label = new Label("Einstellungen zurücksetzen", 60).OneLine();
        Show(new Row(icon, label, end).Width(700).Anchor(Align.TopLeft));

        // The fixed children leave the label 700 - 200 = 500, so it has to shrink from 60.
        Assert.Equal([0, 100, 600], new[] { icon, label, end }.Select(child => MathF.Round(child.Frame.Corner.X)));
        Assert.InRange(label.FittedFontSize, 30, 45);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void AListInADialogScrollsOnceTheDialogHasReachedTheScreenEdges()
    {
        var list = new ScrollView(new Column(new Element().Height(500)));
        var dialog = new Column(new Element().Height(200), list).Width(800).Margin(100).Anchor(Align.Center);
        Show(dialog);
        Assert.Equal((700, 0), (dialog.Frame.Size.Y, list.Range));

        list.Content.AddChild(new Element().Height(2000));
        // Margins cap the dialog at 1920 - 200 = 1720. The list gets 1520 of that for 2500 of
        // content, which leaves 980 to scroll.
        Assert.Equal((1720, 980), (dialog.Frame.Size.Y, MathF.Round(list.Range)));
    }

    [Fact]
    public void MotionRidesOnTheLayoutAndScreenPointsConvertBothWays()
    {
        var child = new Element().Size(100).Anchor(Align.TopLeft);
        var parent = new Element(child).Size(400).At(500, 500).Scaled(2).Turned(90);
        Show(parent);
        // The child's centre is (-150, -150) from the parent's; doubled and turned by 90 degrees
        // that is (300, -300), added to (500, 500).
        Assert.Equal(new Vector2(800, 200), Vector2.Round(child.ScreenPosition));

        child.ScreenPosition = new Vector2(30, 40);
        Assert.Equal(new Vector2(50, 50), Vector2.Round(child.FromScreen(new Vector2(30, 40))));
        Assert.Equal(Area(0, 0, 100, 100), child.Frame);

        parent.Turned(0).Scaled(1).LocalEuler = new Vector3(0, 180, 0);
        // Half a turn about Y mirrors the left edge at 300 to 700.
        Assert.Equal(new Vector2(700, 300), Vector2.Round(parent.ToScreen(Vector2.Zero)));
    }

    [Fact]
    public void AFrozenRowKeepsItsChildrenInPlace()
    {
        var row = new Row(new Element().Size(100).As(out var first), new Element().Size(100).As(out var second));
        Show(row);
        row.IsFrozen = true;
        first.Active = false;
        // The pair is centred, so it starts at 440; alone, the second child would start at 490.
        Assert.Equal(540, second.Frame.Corner.X);

        row.IsFrozen = false;
        Assert.Equal(490, second.Frame.Corner.X);
    }
}
