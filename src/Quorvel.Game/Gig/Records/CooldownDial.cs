/*
 * Draws the rest timer from a face, a ring and a text; it keeps no clock of its own, so the
 * cooldown routine of RecordController has to call Show as the seconds pass.
 */
using static Quorvel.Game.Gig.BoothLook;

namespace Quorvel.Game.Gig;

/// <summary>The time that a played record still has to rest, shown on its sleeve. Sized in sleeves.</summary>
internal sealed class CooldownDial : SceneObject
{
    private const float Size = 0.78f;

    private readonly Material _ring = Material.Transparent(texture: Texture.FromArt("booth/timer-ring", 128), order: BadgeOrder - 1);
    private readonly WorldText _time = new("", size: 0.26f, BadgeOrder + 2);

    public CooldownDial()
        : base("Timer") => this.With(_time).Holding(
            Sticker("Face", Material.Transparent(texture: Texture.FromArt("booth/timer-face", 128), order: RecordOrder), default, Size),
            Sticker("Ring", _ring, default, 0.94f * Size));

    /// <summary>
    /// Colours the ring and the outline of the digits alike, while the face keeps its look.
    /// </summary>
    public void Tint(Color color) => _ring.Color = _time.OutlineColor = color;

    public void Show(int seconds) => _time.Text = SupportClass.GetTimeMinutesSecondsAsString(TimeSpan.FromSeconds(seconds));
}
