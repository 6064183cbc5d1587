namespace Quorvel.Game.Gig;

/// <summary>Keeps the score: it grows with every dancer on the floor, and in lumps for good mixing.</summary>
public sealed class ScoreSystem(ScoreTuning tuning) : Singleton<ScoreSystem>
{
    private const float SecondsBetweenTicks = 1;
    private const int SecondaryHitsToAReward = 10;

    private bool _calculate;
    private float _pps;
    private int _lastAmountOfDancers = -1;

    /// <summary>What a lump reward can be given for.</summary>
    public enum SuccessRewardSource
    {
        GoldenDancer,
        TapToBeat,
    }

    /// <summary>How many are dancing now.</summary>
    public int AmountOfDancers { get; set; }

    /// <summary>The exact score. Once the gig has ended it no longer changes.</summary>
    public float Score
    {
        get;
        set => field = GameController.Instance.GigEnded ? field : value;
    }

    /// <summary>The score as it is shown and counted: a multiple of ten.</summary>
    public int RoundedScore { get; private set; }

    public float ScoreTickTimer { get; private set; } = SecondsBetweenTicks;

    public void StartScoring() => _calculate = true;

    public void StopScoring() => _calculate = false;

    public float GetPointsPerSecondForXDancers(int dancers)
    {
        var gig = GigInitials.Instance.GigSetup;
        return tuning.Multiplier * gig.ClubSetup.ClubId
            * MathF.Exp(tuning.ExponentialMultiplier * gig.LevelId) * MathF.Exp(tuning.ExponentialMultiplier * dancers);
    }

    /// <summary>Brings the shown score and the smileys up to date.</summary>
    public void ReportScore()
    {
        if (Score < RoundedScore)
        {
            return;
        }

        RoundedScore = SupportClass.FloorToTen((int)MathF.Round(Score));
        GigUiHandler.Instance.SetScoreText(RoundedScore.ToString(CultureInfo.InvariantCulture));
        GigSmileysHandler.Instance.UpdateSmileys(RoundedScore);
    }

    public int GetSuccessRewardScore()
    {
        var factor = GigInitials.Instance.DifficultyLevel switch
        {
            DifficultyLevel.Tutorial or DifficultyLevel.Easy => tuning.EasyMultiplier,
            DifficultyLevel.Normal => tuning.NormalMultiplier,
            DifficultyLevel.Hard => tuning.HardMultiplier,
            var other => throw new ArgumentOutOfRangeException(nameof(DifficultyLevel), other, null),
        };

        var crowd = DancerController.Instance.GetAmountOfClubbers();
        return SupportClass.CeilingToTen((int)(factor * GetPointsPerSecondForXDancers(crowd)));
    }

    /// <summary>Pays for a beat-match, or for a dancer won for good.</summary>
    /// <returns>The points paid.</returns>
    public int SuccessReward() => Pay(GetSuccessRewardScore());

    public void MixingSecondaryHitSuccessReward() => Pay(GetSuccessRewardScore() / SecondaryHitsToAReward);

    protected override void OnUpdate() => CalculateScore();

    private void CalculateScore()
    {
        if (!_calculate || AmountOfDancers == 0)
        {
            return;
        }

        if (AmountOfDancers != _lastAmountOfDancers)
        {
            _lastAmountOfDancers = AmountOfDancers;
            _pps = GetPointsPerSecondForXDancers(AmountOfDancers);
        }

        Score += Time.Delta * _pps;
        ScoreTickTimer -= Time.Delta;
        if (ScoreTickTimer <= 0)
        {
            GigUiHandler.Instance.GigProgressBar.OnScoreGained(_pps);
            ScoreTickTimer = SecondsBetweenTicks;
        }
    }

    private int Pay(int reward)
    {
        Score += reward;
        GigUiHandler.Instance.GigProgressBar.OnSuccessReward(reward);
        return reward;
    }
}
