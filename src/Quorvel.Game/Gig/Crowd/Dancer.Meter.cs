namespace Quorvel.Game.Gig;

// The dance-o-meter: it rises when a record reaches the dancer, and drains while the dancer's colour cannot be heard.
public sealed partial class Dancer
{
    private const int FramesToWaitForUpdate = 3;
    private const float SmallestShownChange = 0.1f;

    private float _domTargetValue;
    private float _tempDoMValue = -1;
    private float _myDeltaTime;

    public float DanceOMeter { get; private set; }

    /// <summary>Starts a rise. Several may run at once, and add up.</summary>
    public void IncreaseDanceOMeter(float impact) => StartRoutine(Rise(impact));

    public void UpdateDanceOMeter()
    {
        var gig = GameController.Instance;
        if (!PermanentDancer && !gig.GigEnded && !gig.CompareToAudibleRecordColor(DancerColor))
        {
            DecreaseDanceOMeter();
        }
        else if (_uiDanceOMeter.Arrow.IsDecreasing)
        {
            // Its colour is back, even if the record did not reach this dancer.
            _uiDanceOMeter.Arrow.HideArrow();
        }
    }

    public void DecreaseDanceOMeter()
    {
        var rate = GigInitials.Instance.GigSetup.ClubSetup.DecreaseRateOn(GigInitials.Instance.DifficultyLevel);
        if (rate > 0)
        {
            _uiDanceOMeter.Arrow.ShowDecreasingArrow();
        }
        else
        {
            _uiDanceOMeter.Arrow.HideArrow();
        }

        DanceOMeter = MathF.Max(0, DanceOMeter - (rate * _myDeltaTime));
        UpdateDanceOMeterVisuals();
        if (DanceOMeter <= 0)
        {
            SendDancerToWall();
        }
    }

    public void UpdateDanceOMeterVisuals()
    {
        if (MathF.Abs(DanceOMeter - _tempDoMValue) > SmallestShownChange)
        {
            _tempDoMValue = DanceOMeter;
            _uiDanceOMeter.Show(DanceOMeter / _domTargetValue);
        }
    }

    private IEnumerator<Wait> Rise(float impact)
    {
        var duration = _affectionParticleSystem.Style.Duration;
        _uiDanceOMeter.Arrow.ShowIncreasingArrow();
        for (var left = duration; left > 0; left -= Time.Delta)
        {
            // A whole last frame would add more than the impact, and the more the lower the frame rate.
            DanceOMeter += MathF.Min(Time.Delta, left) * impact / duration;
            UpdateDanceOMeterVisuals();
            if (DanceOMeter >= _domTargetValue)
            {
                MakeDancerPermanent();
                break;
            }

            yield return Wait.NextFrame;
        }

        _uiDanceOMeter.Arrow.HideArrow();
    }

    // Each dancer keeps its own spacing, which spreads the crowd's work over the frames.
    private IEnumerator<Wait> SpacedUpdate()
    {
        var spacing = Rng.Range(FramesToWaitForUpdate - 2, FramesToWaitForUpdate + 2);
        while (!PermanentDancer)
        {
            var previousTime = Time.Elapsed;
            yield return Wait.EndOfFrames(spacing);
            _myDeltaTime = (float)(Time.Elapsed - previousTime);
            if (DancerState == DancerState.Dancing)
            {
                UpdateDanceOMeter();
            }
        }
    }
}
