namespace Quorvel.Game.Tutorial;

/// <summary>A bobbing arrow with a word on it. Its place is the arrow's tip.</summary>
public sealed class Callout : Element
{
    private const float ArrowHeight = 150;
    private const float Bob = 22;
    private const float WidestWord = 420;

    private readonly Chip _tag;
    private readonly string _term;

    /// <param name="term">The word.</param>
    /// <param name="color">The colour of the arrow.</param>
    /// <param name="pointsUp">Whether it hangs below its target instead of standing above it.</param>
    public Callout(string term, Color color, bool pointsUp = false)
    {
        _term = term;
        _tag = Kit.Tag("", Palette.Text).Scaled(1.2f);
        var away = pointsUp ? 1 : -1;
        var body = AddChild(new Element(
            new Image("tutorial/arrow").Colored(color).Size(125, ArrowHeight).Turned(pointsUp ? 180 : 0).At(0, away * ArrowHeight / 2),
            new Element(_tag).Size(WidestWord, 60).At(0, away * (ArrowHeight + 34))));
        body.Size(0).SlideTo(0, away * Bob, 0.48f).Eased(Ease.InOutSine).BackAndForth();
        this.Size(0).At(0, 0).Hidden();
    }

    public void PointAt(Vector2 screenPoint)
    {
        _tag.Label.Text = Localize(_term);
        Active = true;
        ScreenPosition = screenPoint;

        // The word stays on the screen even when the tip is near an edge.
        var half = _tag.ScreenRect.Size.X / 2;
        _tag.LocalPosition = new Vector3(Math.Clamp(screenPoint.X, half + 16, Stage.Width - half - 16) - screenPoint.X, 0, 0);
    }

    public void PointAt(Vector3 worldPoint) => PointAt(Camera.OnScreen(worldPoint));
}
