/*
 * Builds a badge from flat stickers stacked by draw order: the plate lowest, the two half-discs
 * above it, the icon and number on top. The constructor fixes the layout, and Show then changes
 * only the number's text and the colours of the two half-disc materials.
 */
using static Quorvel.Game.Gig.BoothLook;

namespace Quorvel.Game.Gig;

/// <summary>A record's reach or impact: an icon on a disc in the record's colours, and the number beside it. Sized in sleeves.</summary>
internal sealed class StatBadge : SceneObject
{
    private const float Height = 0.33f;
    /// <summary>
    /// Keeps the proportions of the 208 by 88 plate art: 0.33 * 208 / 88 = 0.78.
    /// </summary>
    private const float Width = Height * 208f / 88f;

    private readonly Material _firstHalf = Half();
    private readonly Material _secondHalf = Half();

    public StatBadge(string icon)
        : base("Badge")
    {
        // Centres the disc one half-height in from the plate's left edge: (0.33 - 0.78) / 2 =
        // -0.225, which is -0.39 + 0.165.
        var disc = new Vector3((Height - Width) / 2f, 0f, 0f);
        var plateArt = Texture.FromArt("booth/stat-plate", 208, 88);
        var plate = Sticker("Plate", Material.Transparent(texture: plateArt, order: BadgeOrder), default, 1f);
        plate.LocalScale = new Vector3(Width, Height, 1f);
        var secondHalf = Sticker("SecondHalf", _secondHalf, disc, 0.9f * Height);
        // Both halves use the same art, so this one is turned half a circle to complete the disc.
        secondHalf.LocalEuler = new Vector3(0f, 0f, 180f);
        this.Holding(
            plate,
            Sticker("FirstHalf", _firstHalf, disc, 0.9f * Height),
            secondHalf,
            Sticker("Icon", Material.Transparent(texture: Texture.FromArt(icon, 64), order: BadgeOrder + 2), disc, 0.76f * Height),
            new SceneObject("Number") { LocalPosition = new Vector3(0.44f * Height, 0f, 0f) }.With(Number));
    }

    public WorldText Number { get; } = new("", size: 0.245f, BadgeOrder + 2);

    public void Show(string number, (Color First, Color Second) colors)
    {
        Number.Text = number;
        (_firstHalf.Color, _secondHalf.Color) = colors;
    }

    private static Material Half() => Material.Transparent(texture: Texture.FromArt("booth/half-disc", 64), order: BadgeOrder + 1);
}
