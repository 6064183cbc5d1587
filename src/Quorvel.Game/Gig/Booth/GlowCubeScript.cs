/*
 * Raises and fades in a sheet of light under the decks, brightens it briefly on tempo events and
 * fades it out again. Show starts the fade and registers Pulse with the main player's dispatcher;
 * Hide fades out and unregisters. The fades share one material colour and one tween field, through
 * which each method deals with the fade before it.
 */
namespace Quorvel.Game.Gig;

/// <summary>The light that wells up beneath the decks during a mix and pulses on the beat.</summary>
public sealed class GlowCubeScript : Singleton<GlowCubeScript>
{
    private const float StartingY = -0.3f;
    private const float EndingY = 0.01f;
    private const float Duration = 1f;
    private const float PulseSeconds = 0.22f;

    // A deep colour, so that the glow never outshines the markers.
    private static readonly Color Ultraviolet = Color.FromRgb(0x6A1CE0);
    /// <summary>
    /// Static fields are set in textual order, so these three must stay below Ultraviolet.
    /// </summary>
    private static readonly Color StartingColor = Ultraviolet.WithAlpha(0f);
    private static readonly Color EndingColor = Ultraviolet.WithAlpha(0.3f);
    private static readonly Color PulseToColor = Ultraviolet.WithAlpha(0.7f);

    private readonly Material _material = Material.Additive(StartingColor, order: BoothLook.GlowOrder);
    private Tween? _pulseTween;
    private BeatDispatcher? _dispatcherToListen;

    public static SceneObject Create()
    {
        var glow = new GlowCubeScript();
        var shape = new MeshBuilder()
            .Tile(Vector3.Zero, new(5.2f, 1.6f))
            .Gradient(Vector3.Zero, Color.White, new(0f, 0.3f, 0f), Color.White.WithAlpha(0f))
            .Card(new(0f, 0.15f, -0.8f), new(5.2f, 0.3f));
        return BoothLook.Part("Glow", shape, glow._material).With(glow);
    }

    public void Show()
    {
        if (!GraphicSettingsHandler.Instance.GlowBeneathDecksEnabled)
        {
            return;
        }

        Owner.LocalPosition = Vector3.UnitY * StartingY;
        Owner.MoveLocalTo(Vector3.UnitY * EndingY, Duration);
        _pulseTween?.Kill();
        _material.Color = StartingColor;
        _pulseTween = FadeTo(EndingColor, Duration).Delayed(Duration / 2f);

        // Lets go of the earlier dispatcher first, so that a second Show does not register twice.
        // Without a dispatcher the glow stays steady.
        StopListening();
        _dispatcherToListen = GameController.Instance.GetMainPlayerBeatDispatcher();
        _dispatcherToListen?.Register(TempoEventTrackId, this, Pulse);
    }

    public void Pulse()
    {
        // A pulse returns to the colour it began from, so one begun in the middle of another would
        // settle at the wrong strength; such beats are skipped.
        if (_pulseTween is not { IsPlaying: true })
        {
            _pulseTween = FadeTo(PulseToColor, PulseSeconds).BackAndForth(2);
        }
    }

    public void Hide()
    {
        Owner.LocalPosition = Vector3.UnitY * EndingY;
        // Completing, unlike killing, brings the colour to its end value, so the fade-out never
        // starts from the middle of a pulse.
        _pulseTween?.Complete();
        _pulseTween = FadeTo(StartingColor, Duration);
        StopListening();
    }

    protected override void OnStart() => Hide();

    protected override void OnDestroy() => StopListening();

    private Tween FadeTo(Color color, float seconds) =>
        Tween.Of(this, () => _material.Color, value => _material.Color = value, color, seconds);

    private void StopListening()
    {
        _dispatcherToListen?.UnregisterAll(this);
        _dispatcherToListen = null;
    }
}
