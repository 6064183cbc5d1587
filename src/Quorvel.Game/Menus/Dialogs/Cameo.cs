namespace Quorvel.Game.Menus;

/// <summary>A character in a pool of light, standing behind what they have to say.</summary>
public sealed class Cameo : Column
{
    private const float PortraitHeight = 380;

    /// <param name="portrait">The character's picture.</param>
    /// <param name="words">The surface in front of the character.</param>
    /// <param name="light">What shines behind the character; by default a soft glow.</param>
    public Cameo(string portrait, Element words, Element? light = null)
        : base(
            new Element(light ?? Kit.Glow(Palette.Accent, 720), new Image(portrait).Height(PortraitHeight)).Height(PortraitHeight),
            words) => this.Gap(0);

    public Cameo(string portrait, string text, Element? light = null)
        : this(portrait, Kit.Well(Kit.Body(text)).Padding(40), light)
    {
    }
}
