namespace Quorvel.Game.Menus;

// Tags, amounts and sparks.
public static partial class Kit
{
    /// <summary>A small coloured label, such as "NEW" or a rarity.</summary>
    public static Chip Tag(string text, Color color, Color? textColor = null) =>
        new Chip(color, Heading(text, 30).Colored(textColor ?? Palette.Ink).Margin(22, 0), null).Height(52).Anchor(Align.Center);

    /// <summary>An amount with its icon on a dark pill.</summary>
    public static Chip Pill(string icon, string text = "") =>
        new Chip(Palette.Well.WithAlpha(0.92f), Number(text, 42).Grow().Margin(left: 4, right: 28), Icon(icon, 84).Margin(left: -10))
            .Set(chip => chip.Outlined(Palette.Outline, 3))
            .Height(72)
            .Anchor(Align.Center);

    /// <summary>A pill that follows one of the player's balances, and shakes when the player is short of it.</summary>
    public static Chip ValuePill(TextFieldType value)
    {
        var pill = Pill(value switch
        {
            TextFieldType.Fame => "fame",
            TextFieldType.Gems => "gem",
            TextFieldType.Cash => "cash",
            TextFieldType.Smileys => "smiley",
            _ => "user",
        });
        pill.Label.With(new UpdateTextElement(value), new RedShakeScript(pill.Icon, pill.Label));
        return pill.Width(230);
    }

    /// <summary>An icon and an amount, without a ground.</summary>
    public static Row Amount(string icon, out Label amount, float size = 48) =>
        new Row(Icon(icon, size * 1.3f), Number(size: size).As(out amount)).Gap(size / 5);

    /// <summary>A burst of sparks from the middle of its parent, on <see cref="Particles.Play"/>.</summary>
    public static Particles Sparkles(params Color[] colors) => Emitter(new ParticleStyle("fx/sparkle")
    {
        Burst = 28,
        Size = 84,
        Speed = 900,
        Colors = colors.Length > 0 ? colors : [Palette.Text, Palette.Amber, Palette.SoftText],
    });

    /// <summary>A fountain of confetti from the middle of its parent, on <see cref="Particles.Play"/>.</summary>
    public static Particles Confetti() => Emitter(new ParticleStyle("fx/confetti")
    {
        Burst = 70,
        Size = 44,
        Speed = 1900,
        Spread = 130,
        Gravity = 1500,
        Spin = 600,
        Lifetime = 1.9f,
        Colors = [Palette.Action, Palette.Amber, Palette.Neon, Palette.Warning, Palette.Text],
    });

    private static Particles Emitter(ParticleStyle style) => new Particles(style).Size(40).Floating();
}
