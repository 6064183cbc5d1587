/*
 * Compares the score with the gig's star requirements and fills one picture per smiley on offer.
 * Create makes pictures for the largest possible number, and ResetProgress shows only those the
 * difficulty offers. After OnStart, each score the book shows reaches UpdateSmileys, which fills
 * the pictures and raises SmileyReached. Once HideSmileys has run, further scores are ignored.
 */
namespace Quorvel.Game.Gig;

/// <summary>The smiley meter: each smiley fills in thirds as the score climbs toward it.</summary>
public sealed class GigSmileysHandler(Image[] smileyImages) : Singleton<GigSmileysHandler>
{
    private const int ProgressStepsPerSmiley = 3;
    private const float SmileySize = 80;

    private readonly List<float> _percentageStepValues = GetPercentageSteps(ProgressStepsPerSmiley);
    private readonly bool[] _smileyFilled = new bool[SmileyLimits.MostOfAll];
    private bool _smileysHidden;

    private static int SmileysOnOffer => GigInitials.Instance.DifficultyLevel.MostSmileys();

    public static Element Create()
    {
        Image[] fills =
            [.. Enumerable.Range(0, SmileyLimits.MostOfAll).Select(_ => new Image("icons/smiley") { FillMode = FillMode.FromBottom })];
        return new Row([.. fills.Select(fill => new Image("icons/smiley-empty", fill).Size(SmileySize))])
            .Gap(8).With(new GigSmileysHandler(fills));
    }

    /// <summary>
    /// Includes both ends: 3 steps give the four values 0, 1/3, 2/3 and 1.
    /// </summary>
    public static List<float> GetPercentageSteps(int amountOfSteps) =>
        [.. Enumerable.Range(0, Math.Max(0, amountOfSteps + 1)).Select(step => (float)step / amountOfSteps)];

    public void ResetProgress()
    {
        foreach (var (index, image) in smileyImages.Index())
        {
            image.FillAmount = 0;
            // The container is the empty smiley that holds the fill, so switching it hides both.
            image.Container!.Active = index < SmileysOnOffer && !_smileysHidden;
        }
    }

    public void UpdateSmileys(int score)
    {
        if (_smileysHidden)
        {
            return;
        }

        var required = GigInitials.Instance.GigSetup.StarRequirements;
        for (var index = 0; index < SmileysOnOffer; index++)
        {
            // Smiley n runs from required[n] to required[n + 1], except that the first starts at
            // 0. The list must therefore hold one entry more than the smileys on offer, and the
            // look-ahead below reads index + 2 for the first two.
            var (from, to) = (index == 0 ? 0 : required[index], required[index + 1]);
            // From 100 to 400, a score of 320 is a share of 0.73 and shows 2/3. The lower bound of
            // 1 avoids dividing by zero when two requirements are equal.
            Fill(smileyImages[index], score >= to ? 1 : StepBelow((float)(score - from) / Math.Max(1, to - from)));

            // The first two smileys are not celebrated when the score leaps past the next one as well.
            var isOvertaken = index < 2 && score >= required[index + 2];
            // The flag keeps later score updates from raising the event again for the same smiley.
            if (score >= to && !isOvertaken && !_smileyFilled[index])
            {
                _smileyFilled[index] = true;
                EventManager.TriggerEvent(Events.SmileyReached);
            }
        }
    }

    public void HideSmileys()
    {
        // Set before the reset, which reads it to decide what stays visible.
        _smileysHidden = true;
        ResetProgress();
    }

    protected override void OnStart()
    {
        ResetProgress();
        if (ScoreSystem.Exists)
        {
            ScoreSystem.Instance.Book.Shown += UpdateSmileys;
        }
    }

    private static void Fill(Image smiley, float amount)
    {
        // Only a changed amount is animated, with a larger punch for a full smiley.
        if (amount != smiley.FillAmount)
        {
            smiley.FillAmount = amount;
            smiley.Container!.PunchScale(new Vector3(amount < 1 ? 0.2f : 0.7f), 0.5f, 8, 0.4f);
        }
    }

    private float StepBelow(float share)
    {
        // Walks down from the top to the highest step not above the share. It stops at step 0, so
        // a score that has not reached this smiley's start, a negative share, shows as empty.
        var step = _percentageStepValues.Count - 1;
        while (step > 0 && _percentageStepValues[step] > share)
        {
            step--;
        }

        return _percentageStepValues[step];
    }
}
