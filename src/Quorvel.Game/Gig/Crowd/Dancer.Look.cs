/*
 * Assembles a dancer in two steps. Create builds the lasting parts: the walking agent, the
 * sparkles, and an overhead object with meter and reward text. Dress, called by SetupDancer, adds
 * the coloured figure and tints the rest to match. Until then _figure is null, so nothing that
 * animates, flashes or changes the dancer's state may run.
 */
namespace Quorvel.Game.Gig;

// What a dancer is made of. Its object stands at the height of its waist.
public sealed partial class Dancer
{
    private const float WaistHeight = 1f;
    private const float FlashSeconds = 0.5f;
    private const float SparkleLightening = 30f;

    private readonly WalkingAgent _agent;
    private readonly WorldParticles _affectionParticleSystem;
    private readonly DancerMeter _uiDanceOMeter = DancerMeter.Create();
    private readonly DancerRewardTextScript _dancerRewardTextScript = DancerRewardTextScript.Create();
    private readonly RotateTowardsCameraScript _meterRotateScript = new();
    private DancerFigure _figure = null!;

    private Dancer(CrowdTuning tuning)
    {
        _agent = new WalkingAgent { TopSpeed = tuning.WalkingSpeed, Enabled = false };
        _affectionParticleSystem = new WorldParticles(
            new() { Burst = 5, Rate = 7, Duration = tuning.AffectionSeconds, Radius = 0.45f, Spread = 25, Size = (0.3f, 0.5f), Spin = 120 },
            Material.Additive(texture: Texture.FromArt("fx/sparkle", 64), order: 5));
    }

    /// <summary>A dancer without a body, until <see cref="SetupDancer"/> gives it one.</summary>
    public static Dancer Create(string name, CrowdTuning tuning)
    {
        var dancer = new Dancer(tuning);
        // The overhead parts have their own object so that they can turn to the camera without
        // turning the dancer.
        var overhead = new SceneObject("Overhead") { LocalPosition = new(0, 1.2f, 0) }
            .With(dancer._meterRotateScript)
            .Holding(dancer._uiDanceOMeter.Owner, dancer._dancerRewardTextScript.Owner);
        new SceneObject(name) { LocalPosition = new(0, WaistHeight, 0) }
            .With(dancer._agent, dancer._affectionParticleSystem, dancer)
            .Holding(overhead);
        return dancer;
    }

    public void RunAffectionIndications()
    {
        _figure.Flasher.FlashObjectOnce(DancerColor.Color(), FlashSeconds);
        _affectionParticleSystem.Play();
    }

    private void Dress(DancerModel model)
    {
        _figure = DancerFigure.Create(model, DancerColor);
        // The dancer's object is at waist height, so the figure is lowered by as much to put its
        // feet on the floor.
        _figure.Owner.LocalPosition = new(0, -WaistHeight, 0);
        Owner.AddChild(_figure.Owner);
        // A random start within the idle loop keeps the crowd from moving in step.
        _figure.Animator.Play(DancerStateIdle, RandomAnimationFrame() * DancerMotions.IdleSeconds);
        if (GraphicSettingsHandler.Instance.GraphicsSettingsState == GraphicsSettingsStates.Low)
        {
            _figure.MaterialSwitcher.ChangeToLowSettingMaterial();
        }

        Owner.LocalRotation = Quaternion.Identity;
        _uiDanceOMeter.FillColor = DancerColor.OnDark();
        _affectionParticleSystem.Colors = [SupportClass.Lighten(DancerColor.Color(), SparkleLightening)];
        // Resetting the dancer's rotation also turned the overhead parts, so they are aimed again
        // afterwards.
        _meterRotateScript.LookAtCamera();
    }
}
