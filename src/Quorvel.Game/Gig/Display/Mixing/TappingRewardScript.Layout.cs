/*
 * Builds the tilted, initially transparent group that holds the tap words, the extra line, the
 * countdown number and the sparks. They share one group so that a single fade or pulse acts on
 * them all.
 */
namespace Quorvel.Game.Gig;

public sealed partial class TappingRewardScript
{
    private static readonly ParticleStyle Sparks = new("fx/sparkle") { Size = 64, Speed = 520, Lifetime = 0.45f };

    private Element _group = null!;
    private Label _comboText = null!;
    private Label _extraText = null!;
    private Label _amountText = null!;
    private Particles _sparks = null!;

    // A thick dark edge and a shade behind, because the words stand on the busy decks.
    private static Label Shout(float size) => Kit.Heading(size: size).Outlined(Palette.Ground, 0.13f).Shadowed(Palette.Ground);

    internal Element Build() => new Element(
        Kit.Glow(Palette.Ground, 300).Set(shade => shade.LocalScale = new Vector3(4, 1, 1)),
        new Particles(Sparks).Size(480, 30).As(out _sparks),
        Shout(96).As(out _comboText),
        Shout(76).As(out _extraText),
        Shout(130).Colored(UiTextColor).Size(300, 170).Anchor(Align.Center, y: 130).As(out _amountText))
        .Size(880, 140).Turned(-3).Faded(0).As(out _group).With(this);

    private void Sparkle(HittingPerformance performance, Color color)
    {
        // The copy leaves the shared style untouched. The burst grows with the performance's
        // numeric value: a value of 3 gives 18 sparks.
        _sparks.Style = Sparks with { Burst = 6 * (int)performance, Colors = [color, Palette.Text] };
        _sparks.Play();
    }
}
