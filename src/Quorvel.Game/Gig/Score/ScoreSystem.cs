namespace Quorvel.Game.Gig;

/// <summary>Keeps the score: it grows with every dancer on the floor, and in lumps for good mixing.</summary>
public sealed class ScoreSystem(ScoreTuning tuning) : Singleton<ScoreSystem>
{
    private bool _calculate;
    private ScoreBook? _book;

    /// <summary>What a lump reward can be given for.</summary>
    public enum SuccessRewardSource
    {
        GoldenDancer,
        TapToBeat,
    }

    /// <summary>The score and its rules, which the score text and the smileys follow. Opened once the gig is known.</summary>
    public ScoreBook Book => _book ??= OpenBook();

    /// <summary>How many are dancing now.</summary>
    public int AmountOfDancers { get; set; }

    /// <summary>The exact score. Once the gig has ended it no longer changes.</summary>
    public float Score
    {
        get => Book.Score;
        set => Book.Score = GameController.Instance.GigEnded ? Book.Score : value;
    }

    /// <summary>The score as it is shown and counted: a multiple of ten.</summary>
    public int RoundedScore => Book.RoundedScore;

    public float ScoreTickTimer => Book.TickTimer;

    public void StartScoring() => _calculate = true;

    public void StopScoring() => _calculate = false;

    public float GetPointsPerSecondForXDancers(int dancers) => Book.PointsPerSecond(dancers);

    /// <summary>Brings the shown score, and so the score text and the smileys, up to date.</summary>
    public void ReportScore() => Book.Report();

    public int GetSuccessRewardScore() => Book.SuccessReward(DancerController.Instance.GetAmountOfClubbers());

    /// <summary>Pays for a beat-match, or for a dancer won for good.</summary>
    /// <returns>The points paid.</returns>
    public int SuccessReward() => Pay(GetSuccessRewardScore());

    public void MixingSecondaryHitSuccessReward() => Pay(Book.SecondaryReward(DancerController.Instance.GetAmountOfClubbers()));

    protected override void OnUpdate() => CalculateScore();

    private ScoreBook OpenBook()
    {
        var gig = GigInitials.Instance.GigSetup;
        return new ScoreBook(tuning, gig.ClubSetup.ClubId, gig.LevelId, RewardFactor(GigInitials.Instance.DifficultyLevel));
    }

    private float RewardFactor(DifficultyLevel difficulty) => difficulty switch
    {
        DifficultyLevel.Tutorial or DifficultyLevel.Easy => tuning.EasyMultiplier,
        DifficultyLevel.Normal => tuning.NormalMultiplier,
        DifficultyLevel.Hard => tuning.HardMultiplier,
        var other => throw new ArgumentOutOfRangeException(nameof(difficulty), other, null),
    };

    private void CalculateScore()
    {
        if (!_calculate)
        {
            return;
        }

        Score += Book.Accrue(Time.Delta, AmountOfDancers, out var ticked);
        if (ticked)
        {
            GigUiHandler.Instance.GigProgressBar.OnScoreGained(GetPointsPerSecondForXDancers(AmountOfDancers));
        }
    }

    private int Pay(int reward)
    {
        Score += reward;
        GigUiHandler.Instance.GigProgressBar.OnSuccessReward(reward);
        return reward;
    }
}
