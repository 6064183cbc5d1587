/*
 * Checks how a label turns its text into letters, fits them into its box and reveals them over
 * time. Counting letters and measuring a frame work on a bare label, while the fitting and typing
 * tests first show theirs on the rig's stage.
 */
using Quorvel.Engine.UI;

namespace Quorvel.Engine.Tests.UI;

public sealed class LabelTests : InterfaceRig
{
    /// <summary>
    /// A picture and a line break count as one letter each, as does an emoji of two chars, while
    /// the control character counts for nothing. Unknown or malformed tags stay as text, all 30
    /// characters of it.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><color=#FF0000>c</color><size=50%>d</size><mspace=45>e</mspace>", false, 5)]
    [InlineData("<sprite=white color=#00FF00>a<br>b", false, 4)]
    [InlineData("a < b <wrong> </color><size=x>", false, 30)]
    [InlineData("<b>DJ</b>", true, 9)]
    [InlineData("中文😀\u0007", true, 3)]
    public void TagsAreReadOnlyWhenTheyAreKnownAndWanted(string text, bool isLiteral, int letters) =>
        Assert.Equal(letters, new Label(text) { IsLiteral = isLiteral }.LetterCount);

    [Fact]
    public void MonospacedDigitsTakeTheirCell()
    {
        // The inner tag covers only the colon and its end restores the outer cell: 45 + 25 + 2 ×
        // 45 = 160.
        var clock = new Label("<mspace=45>1<mspace=25>:</mspace>10</mspace>", 80).Anchor(Align.Top);
        Assert.Equal(160, clock.Frame.Size.X, 0.01);
    }

    /// <summary>
    /// A long word and words joined by no-break spaces cannot wrap, so they shrink for width
    /// despite the spare height. The last row stops shrinking at 18 and overflows.
    /// </summary>
    [Theory]
    [InlineData("Short", 400, 60, 40, 40, false)]
    [InlineData("Wraps to a second line without shrinking", 500, 120, 40, 40, false)]
    [InlineData("Too many words for the one line that there is room for", 700, 44, 22, 28, false)]
    [InlineData("Geschwindigkeitsbegrenzung", 440, 400, 26, 33, false)]
    [InlineData("Trop\u00A0long\u00A0pour\u00A0une\u00A0ligne\u00A0!", 440, 400, 26, 38, false)]
    [InlineData("Far too long a text for so small a box as this one", 100, 40, 18, 18, true)]
    public void ALabelWrapsThenShrinksAndOwnsUpWhenItCannotFit(
        string text, float width, float height, float smallest, float largest, bool overflows)
    {
        var label = new Label(text, 40).Size(width, height);
        Show(label);

        Assert.InRange(label.FittedFontSize, smallest, largest);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void TypingOutRevealsLettersWithoutMovingTheLayout()
    {
        var label = new Label().Width(300).Anchor(Align.Top);
        Show(label);
        label.TypeOut("<b>Twenty</b> letters, now!", 1);
        var frame = label.Frame;

        // Half of the second shows about 10 of the 20 letters; tags are not counted.
        Run(30);
        Assert.InRange(label.VisibleLetters, 9, 11);
        Run(31);
        Assert.Equal((frame, int.MaxValue), (label.Frame, label.VisibleLetters));
    }
}
