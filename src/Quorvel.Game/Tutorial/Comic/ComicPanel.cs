/*
 * Builds one hidden picture and one dot for each step in the constructor, then reveals them as
 * TargetStep changes. The setter calls Throw, which brings the picture in from the side, lights
 * its dot and types its caption; once the picture has stopped spinning, ClearAwayBelow hides the
 * one two steps back. The owner activates the panel, calls StartPanel for step 0 and then raises
 * TargetStep. Steps count from 0, but image names and caption keys count from 1.
 */
namespace Quorvel.Game.Tutorial;

/// <summary>Plays a comic: each step throws one more picture on the pile and changes the caption beneath it.</summary>
public sealed class ComicPanel : Element
{
    private const float PictureSize = 940;
    private const float PileY = 850;
    private const float ThrowSeconds = 0.55f;

    private readonly Element[] _pictures;
    private readonly Box _captionBox;
    private readonly Label _caption;
    private readonly Box[] _dots;

    public ComicPanel(int stepCount)
    {
        _pictures = [.. Enumerable.Range(0, stepCount).Select(step => AddChild(Picture(step)))];
        _caption = new Label(fontSize: 50, style: FontStyle.BoldItalic).Colored(Palette.Ink);
        _captionBox = AddChild(new Box(Palette.Amber.Lighter(0.45f), 12, _caption)
            .Outlined(Palette.Ink, 8).Glowing(Palette.Shadow, 24).Padding(44, 24).Size(960, 250).At(Stage.Width / 2, 1490).Hidden());
        _dots = [.. _pictures.Select(_ => new Box(Palette.Raised, 12).Size(24))];
        AddChild(new Row(_dots).Gap(20).Anchor(Align.Bottom, 0, -170));
    }

    public int StepCount => _pictures.Length;

    public bool CaptionsEnabled
    {
        get => _captionBox.Active;
        set => _captionBox.Active = value;
    }

    /// <summary>The step to show. Past the last one, the comic stays as it is.</summary>
    public int TargetStep
    {
        get;
        set
        {
            field = value;
            // A step at or past the end is stored but throws nothing, so a caller may count one
            // too far: with 6 pictures, 6 leaves picture 5 on top. A negative step would fail in
            // Throw on the array index.
            if (value < StepCount)
            {
                Throw(value);
            }
        }
    }

    public void StartPanel() => TargetStep = 0;

    private static Element Picture(int step) =>
        new Box(Palette.Text, 14, new Image($"comic/panel-{step + 1}"))
            .Glowing(Palette.Shadow, 40).Padding(16).Size(PictureSize).At(Stage.Width / 2, PileY).Hidden();

    private void Throw(int step)
    {
        var (picture, side) = (_pictures[step], step % 2 == 0 ? -1 : 1);
        picture.Active = true;
        picture.Turned(side * 24).LocalPosition = new Vector3(side * Stage.Width * 1.1f, -200, 0);
        picture.SlideTo(0, 0, ThrowSeconds).Eased(Ease.OutCubic);
        // Waits for the spin to end so that the pile doesn't thin out while the new picture is
        // still in flight. Step 3 calls ClearAwayBelow(2), which hides picture 1 and leaves 2 and
        // 3; steps 0 and 1 pass -1 and 0, which hide nothing.
        picture.SpinTo(new Vector3(0, 0, side * 2.2f), ThrowSeconds).Eased(Ease.OutBack).OnComplete(() => ClearAwayBelow(step - 1));
        picture.ScaleTo(1.04f, 5).Eased(Ease.Linear);

        _dots[step].Color = Palette.Amber;
        _caption.TypeOut(Localize($"Comic/Caption{step + 1}"), 0.9f).Delayed(0.3f);
        _captionBox.Turned(side * -1.2f).Scaled(0.85f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }

    private void ClearAwayBelow(int step)
    {
        if (step > 0)
        {
            _pictures[step - 1].Active = false;
        }
    }
}
