/*
 * Switches a turntable between idle and playing. StartPlayAnimation hides the idle ring, dresses
 * and spins the record and swings the needle in; StopPlayAnimation reverses this and sends the
 * record's picture flying off. Tweens belong to the object they move, so the record and the needle
 * are cleared of old ones before new ones start.
 */
namespace Quorvel.Game.Gig;

/// <summary>One turntable: the place to drop a record, and all that moves while it plays.</summary>
public sealed partial class VinylPlayerHandler : Component
{
    private const float NeedleSeconds = 1f;
    private const float SecondsPerTurn = 2f;

    private static readonly Vector3 VinylRest = new(-90f, 0f, 180f);

    private readonly Collider _dropZone;
    private readonly ObjectFlasherScript _flasher;
    private readonly MeshView _vinyl;
    private readonly SceneObject _needle;
    private readonly Vector3 _needlePlayRot;
    private readonly SceneObject _inactiveDeckEffect;
    private readonly WorldParticles _affectParticles;
    private readonly FlyingDiscScript _flyingDisc;

    public bool MouseOverMe => _dropZone.IsHovered;

    /// <summary>The middle of the platter, where the tutorial's hand taps.</summary>
    public SceneObject FingerPointPoint { get; }

    public void StartPlayAnimation(UpgradeableRecord recordData)
    {
        _inactiveDeckEffect.Active = false;
        _vinyl.Material.Texture = RecordLook.Vinyl(recordData.Record);
        SetupAffectParticleColor(recordData.Record);
        SwingNeedle(Vector3.Zero, _needlePlayRot);

        _vinyl.Enabled = true;
        Tween.KillAll(_vinyl.Owner);
        _vinyl.Owner.LocalEuler = VinylRest;
        // A lap takes z from 180 to -180, which is the same pose, so the loop shows no seam;
        // linear easing keeps the record from slowing down at each lap.
        _vinyl.Owner.SpinTo(VinylRest - new Vector3(0f, 0f, 360f), SecondsPerTurn).Eased(Ease.Linear).Looped();
    }

    public void StopPlayAnimation()
    {
        SwingNeedle(_needlePlayRot, Vector3.Zero);
        Tween.KillAll(_vinyl.Owner);
        _vinyl.Enabled = false;
        _inactiveDeckEffect.Active = true;
        // The hidden view still holds the last record's picture, which the flying disc takes over.
        _flyingDisc.PlayFlyoutAnimation(_vinyl.Material.Texture);
    }

    public void FlashPlayer(float waitSeconds, float durationSeconds) => _flasher.FlashObject(waitSeconds, durationSeconds);

    public void RunAffectIndications() => _affectParticles.Play();

    /// <summary>
    /// A click during another starts from a shrunken scale and would return to it; the reset at the
    /// end restores full size.
    /// </summary>
    public void PlayClickAnimation() => Owner.ScaleTo(0.9f, 0.085f).BackAndForth(2).OnEnd(() => Owner.LocalScale = Vector3.One);

    public void StopAllTweens()
    {
        Tween.KillAll(_vinyl.Owner);
        Tween.KillAll(_needle);
        Tween.KillAll(Owner);
    }

    /// <summary>
    /// The record's spin loops without end, so it has to be killed along with the turntable.
    /// </summary>
    protected override void OnDestroy() => StopAllTweens();

    private void SetupAffectParticleColor(RecordDefinition record)
    {
        var (first, second) = RecordLook.Colors(record);
        _affectParticles.Colors = [SupportClass.Darken(first, 30f), SupportClass.Darken(second, 30f)];
    }

    private void SwingNeedle(Vector3 from, Vector3 to)
    {
        Tween.KillAll(_needle);
        // Begins at the given angle, wherever a swing cut short has left the needle.
        _needle.LocalEuler = from;
        _needle.RotateTo(to, NeedleSeconds);
    }
}
