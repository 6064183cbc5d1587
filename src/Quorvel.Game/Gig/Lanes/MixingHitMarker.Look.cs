/*
 * Gives a marker its picture, colour, size and movement on the spot. BuildLook makes the cards and
 * has to run before Dress, which fits them to the current MarkerValues and restarts the age;
 * Animate then derives fading, scale and turning from that age and the marker's height. Dress
 * calls Animate itself, so the marker's position should be set by then.
 */
namespace Quorvel.Game.Gig;

// A spinning disc, a knob that turns to and fro, or a cross; each in a halo that swells as its beat comes near.
public sealed partial class MixingHitMarker
{
    private const float Size = 0.54f;
    private const float CrossSize = 0.66f;

    // Perspective shortens the gaps faster than the markers; without these, half beats would overlap at the far end.
    private const float FarScale = 0.78f;
    private const float HalfBeatScale = 0.86f;
    private const float HaloSize = 2.3f;
    private const float PopSeconds = 0.2f;
    private const float DiscDegreesPerSecond = -180;
    private const float KnobDegrees = -50;
    private const float KnobSeconds = 0.5f;

    private readonly Material _face = LaneLook.Paint(LaneLook.Layer.Marker, Color.White);
    private readonly Material _halo = LaneLook.Glow(LaneLook.Layer.Halo, Color.White, Texture.SoftSpot);
    private readonly SceneObject _body = new("Body");
    private SceneObject _spinner = null!;
    private float _size;
    private float _age;

    private bool IsInView => lanes.VisibilityAt(Owner.LocalPosition.Y) > 0;

    private void BuildLook()
    {
        // The body faces the camera and carries the scale, while only the face card inside it
        // turns, so the spin does not disturb the tilt.
        _body.LocalRotation = lanes.TowardCamera;
        Owner.AddChild(_body.Holding(LaneLook.Card(_halo, HaloSize), LaneLook.Card(_face, 1).As(out _spinner)));
    }

    private void Dress()
    {
        var (art, glow) = MarkerValues.MarkerType switch
        {
            MarkerType.Disc => ("lanes/marker-disc", LaneLook.Disc),
            MarkerType.Knob => ("lanes/marker-knob", LaneLook.Knob),
            MarkerType.Cross => ("lanes/marker-cross", LaneLook.Cross),
            var other => throw new ArgumentOutOfRangeException(nameof(MarkerType), other, null),
        };
        _face.Texture = Texture.FromArt(art);
        _halo.Color = glow;
        var hasHalfBeats = GigInitials.Instance.DifficultyLevel == DifficultyLevel.Hard;
        // On Hard a disc or knob shrinks to 0.54 × 0.86, about 0.46; a cross stays at 0.66 on any
        // difficulty.
        _size = MarkerValues.MarkerType == MarkerType.Cross ? CrossSize : Size * (hasHalfBeats ? HalfBeatScale : 1);
        _age = 0;
        Animate();
    }

    private void Animate()
    {
        _age += Time.Delta;
        var height = Owner.LocalPosition.Y;
        var visibility = lanes.VisibilityAt(height);
        // Is 1 on the hitting line, 0.5 at one unit above or below it, and 0 from two units on. In
        // full view the halo's alpha is then 1, 0.775 and 0.55.
        var nearness = Math.Clamp(1 - (MathF.Abs(height) / 2), 0, 1);
        _face.Color = Color.White.WithAlpha(visibility);
        _halo.Color = _halo.Color.WithAlpha(visibility * float.Lerp(0.55f, 1, nearness));

        // Halfway up the lane the factor is 0.89; below the hitting line the clamp keeps it at 1.
        var size = _size * float.Lerp(1, FarScale, Math.Clamp(height / ClubLayout.LaneLength, 0, 1));
        // Pops up within 0.2 seconds, overshooting a little before it settles. The lower limit of
        // 0.01 keeps the scale from being zero at age 0.
        _body.LocalScale = new Vector3(size * Ease.OutBack(Math.Clamp(_age / PopSeconds, 0.01f, 1)));
        // The switch binds tighter than the multiplication, so it yields the angle about Z. A knob
        // is at -25 degrees after 0.25 seconds, at -50 after 0.5, and back at 0 after 1.
        _spinner.LocalEuler = Vector3.UnitZ * MarkerValues.MarkerType switch
        {
            MarkerType.Disc => DiscDegreesPerSecond * _age,
            MarkerType.Knob => KnobDegrees * Maths.PingPong(_age / KnobSeconds, 1),
            _ => 0,
        };
    }
}
