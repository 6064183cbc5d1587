/*
 * Draws what the player sees at the foot of a lane and animates it in answer to taps. BuildLook
 * hangs the ring, keys and beam under one object, which Show scales and switches off with the
 * lanes, and hangs one burst per rating on the lane itself. The flashes go through Flash, which
 * leaves a material at the colour it started from, so the resting colours set in BuildLook must be
 * in place before the first tap.
 */
namespace Quorvel.Game.Gig;

// The lane's target ring with its keys, the beam of light up the lane, and their answers to a tap, a hit and a miss.
public sealed partial class MixingModeTappingHandler
{
    private const float TargetSize = 0.62f;
    private const float FlashSeconds = 0.1f;
    private const float PressedScale = 0.9f;
    private const float RestingBeam = 0.14f;

    private static readonly string[] KeyArt = ["lanes/keys-left", "lanes/keys-middle", "lanes/keys-right"];

    private readonly Color _lineColor = LaneLook.Of(myTappingLine).WithAlpha(RestingBeam);
    private readonly Color _ringColor = SupportClass.Lighten(LaneLook.Of(myTappingLine), 25);
    private readonly Material _ring = LaneLook.Paint(LaneLook.Layer.Target, Color.White, Texture.FromArt("lanes/target"));
    private readonly Material _beam = LaneLook.Glow(LaneLook.Layer.Lines, Color.White);
    private readonly SceneObject _look = new("Target");
    private readonly SceneObject _target = new("Ring");
    private HitBurst[] _bursts = [];

    public void PlayTapAnimation()
    {
        // A quick second tap first completes the running pulse, so the new one starts from the
        // ring's resting scale and not from a half-pressed one.
        Tween.CompleteAll(_target);
        _target.ScaleTo(PressedScale, FlashSeconds).BackAndForth(2);
        Flash(_beam, SupportClass.Lighten(_lineColor, 70), Ease.OutQuart);
    }

    public void PlayMissedAnimation()
    {
        Flash(_ring, Color.Red, Ease.OutQuad);
        Flash(_beam, Color.Red, Ease.OutQuad);
        SoundEffectsHandler.PlaySound(SoundEffects.Club_Tap_Failed);
    }

    public void PlayTappingSuccessParticles(HittingPerformance hittingPerformance)
    {
        // The cast turns a negative rating into a huge number, so one comparison covers both ends
        // of the range. Until BuildLook has filled the bursts, any rating throws.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)hittingPerformance, (uint)_bursts.Length, nameof(hittingPerformance));
        _bursts[(int)hittingPerformance].Play();
        SoundEffectsHandler.PlaySound(SoundEffects.Club_Tap_Success);
    }

    /// <summary>Grows the target in, from 0 to 1, as the lanes roll out.</summary>
    internal void Show(float presence)
    {
        _look.Active = presence > 0;
        _look.LocalScale = new Vector3(presence);
    }

    private static void Flash(Material material, Color color, Easing easing)
    {
        // The tween returns to the colour it finds at its start. Completing the running flash
        // first keeps a half-flashed colour from becoming the new resting one, and lets a miss
        // replace the tap's flash on the beam.
        Tween.CompleteAll(material);
        Tween.Of(material, () => material.Color, shade => material.Color = shade, color, FlashSeconds).Eased(easing).BackAndForth(2);
    }

    private static Mesh CreateBeam()
    {
        const float length = 3;
        // The alpha falls with the square of the height: 0.75 at the line, about 0.19 at half the
        // length and 0 at the top.
        return new MeshBuilder()
            .Paint(point => Color.White.WithAlpha(0.75f * MathF.Pow(1 - (point.Y / length), 2)))
            .Card(new Vector3(0, length / 2, 0), new Vector2(ClubLayout.LaneSpacing, length), rows: 4)
            .Build();
    }

    private void BuildLook()
    {
        (_ring.Color, _beam.Color) = (_ringColor, _lineColor);
        var keys = LaneLook.Paint(LaneLook.Layer.Keys, Color.White.WithAlpha(0.9f), Texture.FromArt(KeyArt[(int)myTappingLine], 128));
        _target.LocalRotation = lanes.TowardCamera;
        _target.Holding(LaneLook.Card(_ring, TargetSize), LaneLook.Card(keys, 0.62f * TargetSize));
        _look.With(new MeshView(CreateBeam(), _beam)).Holding(_target);

        // The lanes and TowardCamera must exist by now; the MixingLanes constructor sets both
        // before it creates the tap zones.
        var lane = lanes.Lane(myTappingLine).Holding(_look);
        // Bursts are looked up by the number of the rating, so the ratings must count up from 0
        // without gaps. That number also sets the strength: 1 for the lowest, 2 for the next.
        _bursts = Array.ConvertAll(Enum.GetValues<HittingPerformance>(), rating =>
            lane.AddChild(new SceneObject($"{rating}Burst")).Add(new HitBurst(LaneLook.Of(rating), strength: 1 + (int)rating)));
    }
}
