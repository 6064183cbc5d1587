/*
 * Turns dancer counts into shares of the crowd and shows them as whole segments of the meter. Each
 * count update goes through UpdateBarFill, which picks the gain or loss effect by comparing the
 * share with the last one shown; the regular count also drives the sparks. OnCreate stores the
 * resting position and then ties Hide and Show to the bag's opening and closing.
 */
namespace Quorvel.Game.Gig;

/// <summary>The hype meter: the share of the crowd that is dancing and, in gold, the share that will never stop.</summary>
public sealed partial class GigProgressBarHandler : Component
{
    private const int Segments = 10;
    private const float HidingDistance = 500;

    private Vector3 _visiblePosition;
    private float _lastFill;

    public void OnRegularFillUpdate(int dancersActive, int maxDancers)
    {
        // Without the cast, integer division would turn 3 of 10 into 0.
        var share = (float)dancersActive / maxDancers;
        UpdateBarFill(_regularFill, share);
        UpdateScoreParticles(share);
    }

    public void OnPermanentDancerAmountUpdated(int permanentDancerCount, int maxDancers)
    {
        UpdateBarFill(_permaFill, (float)permanentDancerCount / maxDancers);
        _progressIconEffects.PlayPermaEffect();
    }

    public void OnScoreGained(float points) => ScoreSystem.Instance.ReportScore();

    public void OnSuccessReward(float points) => ScoreSystem.Instance.ReportScore();

    /// <summary>Lays an effect on the meter along the part that a fill covers.</summary>
    public void UpdateEffectPosition(float fillAmount, Element effect) => effect.Width(fillAmount * BarLength).Anchor(Align.Left);

    /// <summary>
    /// Measured from the stored position, not the current one, so hiding twice does not push the
    /// meter further out.
    /// </summary>
    public void Hide() => Owner.LocalPosition = _visiblePosition with { X = _visiblePosition.X - HidingDistance };

    public void Show() => Owner.LocalPosition = _visiblePosition;

    protected override void OnCreate()
    {
        _visiblePosition = Owner.LocalPosition;
        EventManager.StartListening(Events.BagOpened, Hide);
        EventManager.StartListening(Events.BagClosed, Show);
    }

    private void UpdateBarFill(Image fill, float share)
    {
        if (share <= 0)
        {
            return;
        }

        if (share > _lastFill)
        {
            _progressIconEffects.PlayNewDancerEffect();
        }
        else if (share < _lastFill)
        {
            _progressIconEffects.PlayDancerLostEffect();
        }

        _lastFill = share;
        // Rounds to whole segments but lights at least one for a non-empty share: 0.34 gives 3 of
        // 10, and 0.02 rounds to 0 and is raised to 1.
        fill.FillAmount = Math.Max(1, MathF.Round(Segments * share)) / Segments;
    }

    private void UpdateScoreParticles(float share)
    {
        // Half a crowd gives a rate of 5 and a lifetime of 0.7. The lifetime moves with every
        // change of share, while the floored rate does not, so the lifetime is what decides
        // whether a new style is needed.
        var (rate, lifetime) = (MathF.Floor(10 * share), 1 - (0.6f * share));
        if (lifetime != _scoreParticles.Style.Lifetime)
        {
            _scoreParticles.Style = _scoreParticles.Style with { Rate = rate, Lifetime = lifetime };
        }

        _scoreParticles.Active = share > 0;
        if (rate > 0 && !_scoreParticles.IsPlaying)
        {
            _scoreParticles.Play();
        }
    }
}
