/*
 * Builds the loading screen and moves its logo and bars to a steady beat. Everything sits inside
 * _fader, so one alpha value fades the whole screen. Animate works out each pose from the time
 * alone and keeps no state between frames.
 */
namespace Quorvel.Game.Core;

public sealed partial class LoadingUiHandler
{
    private const int BarCount = 9;
    private const float BeatsPerSecond = 125f / 60;

    private readonly Element[] _bars = new Element[BarCount];
    private Canvas _canvas = null!;
    private Element _fader = null!;
    private Image _logo = null!;
    private Label _protipText = null!;

    private Canvas Build()
    {
        for (var i = 0; i < BarCount; i++)
        {
            _bars[i] = new Box(Palette.Action, 7).Shaded(Palette.Accent).Size(18, 84).Pivot(Align.Bottom);
        }

        var tip = new Box(Palette.Ground.WithAlpha(0.86f), 36, Kit.Body(size: 38).Colored(Palette.SoftText).As(out _protipText))
            .Outlined(Palette.Outline, 3)
            .Padding(40, 20);
        _fader = new Element(
            Kit.Backdrop("backdrops/loading"),
            new Image("brand/logo").Width(960).At(540, 550).As(out _logo),
            new Row(_bars).Gap(12).Anchor(Align.Bottom, 0, -310),
            tip.Size(960, 230).Anchor(Align.Bottom, 0, -56));
        return _canvas = new Canvas(_fader) { Name = "LoadingScreen", SortingOrder = SortingOrders.LoadingScreen }.Blocking();
    }

    private void Animate(float seconds)
    {
        var beat = seconds * BeatsPerSecond;
        // Jumps to 1 on each beat and dies away quickly: halfway to the next it is 0.5 cubed, or
        // 0.125.
        var kick = MathF.Pow(1 - (beat % 1), 3);
        _logo.LocalScale = new Vector3(1 + (0.02f * kick));
        for (var i = 0; i < BarCount; i++)
        {
            // Bars 0 and 4 share a speed, but the offset of 1.9 per bar keeps them out of step.
            var sway = MathF.Abs(MathF.Sin((beat * (1.3f + (0.37f * (i % 4)))) + (i * 1.9f)));
            // The parts add up to at most 0.2 + 0.5 + 0.3 = 1, the bar's full height.
            _bars[i].LocalScale = new Vector3(1, 0.2f + (0.5f * sway) + (0.3f * kick), 1);
        }
    }
}
