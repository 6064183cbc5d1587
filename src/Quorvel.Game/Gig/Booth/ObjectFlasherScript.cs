namespace Quorvel.Game.Gig;

/// <summary>Draws the eye to an object by flashing its material's emission: one flash at a time, even in a pause.</summary>
public sealed class ObjectFlasherScript(Material materialToFlash) : Component
{
    private Routine? _flash;
    private bool _stopRequested;
    private Color? _nextBaseColor;

    /// <summary>The colour of a flash that names none.</summary>
    public Color FlashColor { get; init; } = Color.Red;

    /// <summary>How many times a second a repeating flash goes from dark to bright or back.</summary>
    public float FlashSpeedMultiplier { get; init; } = 1f;

    public Color BaseEmissionColor { get; private set; } = Color.Black;

    public bool IsFlashing => _flash is { IsRunning: true };

    public void FlashObject(float waitSeconds, float seconds) => Flash(FlashColor, waitSeconds, seconds, FlashSpeedMultiplier);

    /// <param name="color"><see cref="Color.Clear"/> stands for <see cref="FlashColor"/>.</param>
    public void FlashUntilStopped(Color color) => Flash(color, 0f, float.PositiveInfinity, FlashSpeedMultiplier);

    /// <summary>Rises to the colour in <paramref name="seconds"/> and falls back in as many.</summary>
    public void FlashObjectOnce(Color color, float seconds) => Flash(color, 0f, 2f * seconds, 1f / seconds);

    /// <summary>Ends a flash begun by <see cref="FlashUntilStopped"/>.</summary>
    public void StopFlashing() => _stopRequested = true;

    /// <summary>Makes the colour the resting emission: now, or as soon as the running flash has ended.</summary>
    public void SetBaseColorAfterAnim(Color color)
    {
        _nextBaseColor = color;
        if (!IsFlashing)
        {
            Settle();
        }
    }

    public void SetToDefaulColor() => materialToFlash.Emission = BaseEmissionColor;

    protected override void OnDisable() => Settle();

    private void Flash(Color color, float waitSeconds, float seconds, float speed)
    {
        if (!IsFlashing)
        {
            _stopRequested = false;
            _flash = StartRoutine(Flashing(color == Color.Clear ? FlashColor : color, waitSeconds, seconds, speed));
        }
    }

    private IEnumerator<Wait> Flashing(Color color, float waitSeconds, float seconds, float speed)
    {
        if (waitSeconds > 0f)
        {
            yield return Wait.RealSeconds(waitSeconds);
        }

        for (var time = 0f; float.IsFinite(seconds) ? time < seconds : !_stopRequested; time += Time.RealDelta)
        {
            materialToFlash.Emission = Color.Lerp(BaseEmissionColor, color, Maths.PingPong(time * speed, 1f));
            yield return Wait.NextFrame;
        }

        Settle();
    }

    private void Settle()
    {
        BaseEmissionColor = _nextBaseColor ?? BaseEmissionColor;
        SetToDefaulColor();
    }
}
