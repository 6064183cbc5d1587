/*
 * Lays out the calibration page and keeps the elements that change later. Build sets the fields
 * below, so it must run before SetDelay or FlashTarget uses them; BuildScene sees to that. Both
 * kinds of button go through ChangeDelay, and LatencyMarker rides on the icon in the lane and
 * moves it.
 */
namespace Quorvel.Game.Gig;

public sealed partial class DelayAdjustmentController
{
    private const float LaneWidth = 250;
    private const float LaneHeight = 880;
    private const float TargetY = 690;
    /// <summary>
    /// The marker falls 2 lane units a second, so 0.96 units stand for 0.48 seconds, or 125 beats a
    /// minute. Music of another tempo needs another number.
    /// </summary>
    private const float BeatSpacing = 0.96f * LatencyMarker.ScreenUnits;

    private Element _targetBox = null!;
    private Image _flash = null!;
    private Particles _sparks = null!;
    private Label _delayText = null!;
    private Slider _delayBar = null!;

    /// <summary>
    /// The sign of the milliseconds also picks the look: below zero the portrait is turned round
    /// and the button shows a minus.
    /// </summary>
    private Element Hint(string portrait, string title, string text, int milliseconds) => new Column(
        new Image(portrait) { LocalEuler = new Vector3(0, milliseconds < 0 ? 180 : 0, 0) }.Size(300, 380),
        Kit.Card(new Column(
            Kit.Heading(title, 40).Colored(Palette.Amber).Wrapping().Height(110),
            Kit.Body(text, 32).Height(136),
            Kit.IconButton(milliseconds < 0 ? "minus" : "plus", () => ChangeDelay(milliseconds), 96).Silent())
            .Gap(8)).Padding(20)).Width(350);

    private Page Build() => Kit.Page("Terms/CalibrationTitle", null,
        Kit.Body("Terms/CalibrationHint", 42).Height(120),
        new Row(
            Hint("portraits/dj", "Terms/CalibrationEarly", "Terms/CalibrationEarlyHint", milliseconds: -10),
            Lane(),
            Hint("portraits/bror", "Terms/CalibrationLate", "Terms/CalibrationLateHint", milliseconds: 10))
            .Justify(Justify.SpaceBetween).Grow(),
        Kit.Panel(
            new Row(Step(-25), Step(-5), Kit.Number(size: 76).Grow().As(out _delayText), Step(5), Step(25)).Gap(16),
            Kit.ProgressBar(Palette.Neon, 32).As(out _delayBar),
            Kit.Caption("Terms/CalibrationWireless").Height(84)),
        Kit.MainButton("Terms/CalibrationDone", ExitScene, icon: "check"));

    private LipButton Step(int milliseconds) =>
        Kit.SecondaryButton($"{milliseconds:+0;-0}", () => ChangeDelay(milliseconds)).Silent().Width(160);

    private Box Lane()
    {
        // The lines stand at about 475, 260 and 45; a fourth would lie above the top of the lane.
        var beatLines = Enumerable.Range(1, 3)
            .Select(beat => Kit.Rule().Width(LaneWidth - 60).At(LaneWidth / 2, TargetY - (beat * BeatSpacing)));
        var lane = new Element([.. beatLines]).Masked().Holding(
            new Box(Palette.Action.WithAlpha(0.2f), 36).Outlined(Palette.Action, 8).Glowing(Palette.Action.WithAlpha(0.4f), 24)
                .Size(190).At(LaneWidth / 2, TargetY).As(out _targetBox),
            Kit.Icon("gig/calibration-marker", 150).At(LaneWidth / 2, TargetY).With(LatencyMarker));
        // The ring and the sparks stay outside the masked lane: the ring grows to twice its 240,
        // and the mask would cut it off.
        return new Box(Palette.Well, 40,
                new Image("fx/ring").Colored(Palette.Action).Size(240).At(LaneWidth / 2, TargetY).Faded(0).As(out _flash),
                Kit.Sparkles(Palette.Action, Palette.Text).At(LaneWidth / 2, TargetY).As(out _sparks),
                lane.Margin(0, 4))
            .Shaded(Palette.Raised).Outlined(Palette.Neon).Glowing(Palette.Accent, 36).Size(LaneWidth, LaneHeight);
    }

    private void FlashTarget()
    {
        _sparks.Play();
        _targetBox.PunchScale(new Vector3(0.18f), 0.25f);
        // Scale and opacity are set back first, so that each flash starts afresh.
        _flash.Scaled(0.8f).Faded(1).ScaleTo(2, 0.4f);
        _flash.FadeTo(0, 0.4f);
    }
}
