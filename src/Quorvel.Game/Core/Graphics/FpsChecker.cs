namespace Quorvel.Game.Core;

/// <summary>Measures the frame rate over a stretch of play, and picks the graphics level from it.</summary>
public sealed class FpsChecker : Singleton<FpsChecker>
{
    private const float SlowFramesPerSecond = 35;

    private bool _tracking;

    public float AverageFps { get; private set; }

    public void StartTracking()
    {
        AverageFps = 0;
        _tracking = true;
    }

    public void StopTrackingAndAdjust() => _tracking = false;

    /// <summary>The routine that measures; start it after <see cref="StartTracking"/>.</summary>
    public IEnumerator<Wait> TrackFps()
    {
        var (startTime, startFrame) = (Time.RealElapsed, Time.Frame);
        yield return Wait.NextFrame;
        while (_tracking)
        {
            AverageFps = (float)((Time.Frame - startFrame) / (Time.RealElapsed - startTime));
            yield return Wait.NextFrame;
        }

        var level = AverageFps < SlowFramesPerSecond ? GraphicsSettingsStates.Low : GraphicsSettingsStates.High;
        GraphicSettingsHandler.Instance.SetGraphicSettings(level);
        Log.Warning("aFPS: " + AverageFps.ToString(CultureInfo.InvariantCulture));
    }
}
