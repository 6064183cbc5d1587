/*
 * Builds the elements of the meter and draws a given share of fame on them. Create makes the
 * script, builds its elements and only then attaches it to them, so the fields that Build assigns
 * are ready by that time. The rays, the filling effect and the button hang under _buttonParent,
 * which the animations scale and spin as one.
 */
namespace Quorvel.Game.Metagame;

public sealed partial class UnlockMeterScript
{
    private const float StarSize = 160;

    /// <summary>The share of the star picture that is clear above and below the star.</summary>
    private const float StarMargin = 0.07f;

    private readonly Image _meterImage = new Image("icons/fame") { FillMode = FillMode.FromBottom }.Size(StarSize);
    private readonly Label _meterText = Kit.Number(size: 42);
    private readonly Image _padlock = Kit.Icon("lock", 48);
    private readonly Particles _myParticles = Kit.Sparkles();
    private readonly Element _buttonParent = new();
    private readonly Particles _unlockingEffect = new(new ParticleStyle("fx/sparkle")
    {
        Burst = 4,
        Rate = 22,
        Size = 40,
        Speed = 420,
        Colors = [Palette.Amber, Palette.Text],
    });

    /// <summary>
    /// Assigned in Build, along with the plate; ShowFill writes to both and so cannot run earlier.
    /// </summary>
    private Element _rays = null!;
    private Box _plate = null!;

    /// <summary>Its cloud says what a press does.</summary>
    public Button MyButton { get; private set; } = null!;

    public static Element Create(HighlightableUiObjects? target, out UnlockMeterScript meter) =>
        new UnlockMeterScript().As(out meter).Build(target).With(meter);

    private Element Build(HighlightableUiObjects? target)
    {
        var emptyStar = Kit.Icon("fame", StarSize).Faded(0.35f).Set(star => star.IsGrey = true);
        var disc = new Box(Palette.Raised, Kit.Round, new Element(emptyStar, _meterImage).Margin(bottom: 22))
            .Shaded(Palette.Well)
            .Outlined(Palette.Amber, 8)
            .Glowing(Palette.Shadow, 24);
        _plate = new Box(Palette.Well, Kit.Round, new Row(_padlock, _meterText).Gap(8)).Outlined(Palette.Amber, 4).Padding(26, 0);
        _rays = new Sunburst(480, secondsPerTurn: 12).Colored(Palette.Text).Hidden();
        // The press does nothing until ProgressCloudScript puts its own handler into Clicked.
        MyButton = Kit.Tappable(() => { }, disc, _plate.Height(68).Anchor(Align.Bottom, 0, 24)).Named("CloudMeter");
        MyButton.GreysWhenOff = false;
        if (target is { } id)
        {
            MyButton.Add(new HighlightableUiObjectScript(id));
        }

        // The particles stand beside _buttonParent, not in it, so the burst keeps its size while
        // PlayParticles shrinks the button to nothing.
        return new Element(_buttonParent.Holding(_rays, _unlockingEffect.Size(100), MyButton), _myParticles).Size(230);
    }

    private void ShowFill(float share)
    {
        var isFull = share >= 1;
        // Squeezes the share into the part of the picture that the star covers: 0 gives 0.07, 0.5
        // stays 0.5 and 0.9 gives about 0.84. From 1 upwards the whole picture is shown.
        _meterImage.FillAmount = isFull ? 1 : float.Lerp(StarMargin, 1 - StarMargin, share);
        (_rays.Active, _padlock.Active) = (isFull, !isFull);
        (_plate.Color, _meterText.Color) = isFull ? (Palette.Amber, Palette.Ink) : (Palette.Well, Palette.Text);
    }
}
