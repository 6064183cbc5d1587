/*
 * Passes requests to draw the eye to the mixer on to the flasher that Create built around the
 * plate's material.
 */
namespace Quorvel.Game.Gig;

/// <summary>The mixer between the turntables.</summary>
public sealed partial class MixerObjectHandler : Component
{
    private readonly ObjectFlasherScript _flasher;

    private MixerObjectHandler(ObjectFlasherScript flasher) => _flasher = flasher;

    /// <summary>Where the tutorial's hand taps.</summary>
    public SceneObject FingerPointPoint { get; } = new("FingerPoint") { LocalPosition = new Vector3(0f, Height, -0.3f) };

    public void FlashMixer(float waitSeconds, float durationSeconds) => _flasher.FlashObject(waitSeconds, durationSeconds);

    /// <summary>
    /// Has no effect while another flash is running, as the flasher plays one at a time.
    /// </summary>
    public void FlashMixerUntilStopped() => _flasher.FlashUntilStopped(FlashingColorRed);

    /// <summary>
    /// Ends only an endless flash; a timed one runs out its seconds.
    /// </summary>
    public void StopFlashingMixer() => _flasher.StopFlashing();
}
