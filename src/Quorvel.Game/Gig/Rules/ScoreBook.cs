namespace Quorvel.Game.Gig;

/// <summary>
/// The score of a gig and its rules: points flow at a rate that rises with the dancers, the club and the level, lumps come for
/// good mixing, and once a second the score is rounded down to a multiple of ten and shown.
/// </summary>
/// <param name="tuning">The factors of the score.</param>
/// <param name="clubId">The club's id, which scales every point.</param>
/// <param name="levelId">The gig's level, which raises the rate.</param>
/// <param name="rewardFactor">The lump reward for a beat-match, as seconds of the whole crowd dancing.</param>
public sealed class ScoreBook(ScoreTuning tuning, int clubId, int levelId, float rewardFactor)
{
    public const float SecondsBetweenTicks = 1;

    private const int SecondaryHitsToAReward = 10;

    private float _pps;
    private int _lastAmountOfDancers = -1;

    /// <summary>The score to show has been worked out again, whether or not it changed.</summary>
    public event Action<int>? Shown;

    /// <summary>The exact score.</summary>
    public float Score { get; set; }

    /// <summary>The score as it is shown and counted: a multiple of ten.</summary>
    public int RoundedScore { get; private set; }

    public float TickTimer { get; private set; } = SecondsBetweenTicks;

    public float PointsPerSecond(int dancers) =>
        tuning.Multiplier * clubId * MathF.Exp(tuning.ExponentialMultiplier * levelId) * MathF.Exp(tuning.ExponentialMultiplier * dancers);

    /// <summary>The points that a stretch of time earns with so many dancing. Nothing moves while no one dances.</summary>
    /// <param name="ticked">Whether the second between two showings ended in it.</param>
    /// <returns>The points, for the caller to add.</returns>
    public float Accrue(float seconds, int dancers, out bool ticked)
    {
        ticked = false;
        if (dancers == 0)
        {
            return 0;
        }

        if (dancers != _lastAmountOfDancers)
        {
            _lastAmountOfDancers = dancers;
            _pps = PointsPerSecond(dancers);
        }

        TickTimer -= seconds;
        if (TickTimer <= 0)
        {
            // What is left of the second is dropped.
            ticked = true;
            TickTimer = SecondsBetweenTicks;
        }

        return seconds * _pps;
    }

    /// <summary>Rounds the score for showing; a score that has fallen below the one shown is left alone.</summary>
    public void Report()
    {
        if (Score < RoundedScore)
        {
            return;
        }

        RoundedScore = SupportClass.FloorToTen((int)MathF.Round(Score));
        Shown?.Invoke(RoundedScore);
    }

    /// <summary>The lump for a beat-match, or for a dancer won for good, with this many in the whole crowd.</summary>
    public int SuccessReward(int crowd) => SupportClass.CeilingToTen((int)(rewardFactor * PointsPerSecond(crowd)));

    /// <summary>The small lump for a secondary hit.</summary>
    public int SecondaryReward(int crowd) => SuccessReward(crowd) / SecondaryHitsToAReward;
}
