/*
 * Runs the older results as one routine, Present, which waits for each step before starting the
 * next. The _phase field tells which step is running, and ContinueClicked uses it to set the skip
 * flag of that step alone. The score, cash and fame numbers and the smiley row hold their own
 * flags, while _skipToEnd serves the flying cash and the leaderboard. SequenceRunning decides
 * whether a tap hurries the steps or leads on to the ad offer.
 */
namespace Quorvel.Game.Menus;

/// <summary>The earlier results screen: one sequence of rolling numbers that a tap hurries along. No flow opens it.</summary>
public sealed partial class GigEndingMenuOld : SimpleMenu<GigEndingMenuOld>
{
    /// <summary>
    /// A tap during the sequence sets this to 0. FlyIn reads it when it builds a flight, so the
    /// flight already under way keeps its pause.
    /// </summary>
    private float _secondsBetweenPresentedFields = 0.5f;
    private int _cashFromGig;
    private bool _skipToEnd;
    private EndingPhase _phase;

    public bool SequenceRunning { get; private set; }

    public void PresentGigStats(GigData gigData, int cashFromScore, int cashFromStars, int fame, int earnedSmileys) =>
        StartRoutine(Present(gigData, cashFromScore, cashFromStars, fame, earnedSmileys));

    public void ContinueClicked()
    {
        AnalyticsHandler.Instance.GigEndScreenTapped();
        if (!SequenceRunning)
        {
            ShowAdOfferDialog();
            return;
        }

        _secondsBetweenPresentedFields = 0;
        // The |= raises a flag for the current phase and leaves the others as they are; a tap
        // during Fame sets only the fame number's flag.
        _smileysHandler.SkipToEnd |= _phase is EndingPhase.Smileys;
        _scoreAmount.SkipToEnd |= _phase is EndingPhase.ScoreAmount;
        _skipToEnd |= _phase is EndingPhase.ScoreCash or EndingPhase.SmileyCash;
        _cashAmount.SkipToEnd |= _phase is EndingPhase.CashAmount1 or EndingPhase.CashAmount2;
        _fameAmount.SkipToEnd |= _phase is EndingPhase.Fame;
    }

    public void ShowAdOfferDialog() => GigEndExit.OfferVideoOrLeave(_cashFromGig);

    public void ExitGig() => GigEndExit.Leave();

    public override void OnBackPressed()
    {
    }

    private IEnumerator<Wait> Present(GigData gigData, int cashFromScore, int cashFromStars, int fame, int earnedSmileys)
    {
        (SequenceRunning, _phase, _cashFromGig) = (true, EndingPhase.Smileys, cashFromScore + cashFromStars);
        SoundEffectsHandler.LoopSound(stopOtherEffects: true, SoundEffects.Ambience_rewardscreen_gigend);
        AnalyticsHandler.Instance.GigEndStatsStarted();
        // The board is filled while hidden, and ShowBoard brings it on as the last step.
        PrepareLeaderboard();
        var difficulty = GigInitials.Instance.DifficultyLevel;
        var unlocked = difficulty switch
        {
            DifficultyLevel.Hard => "",
            DifficultyLevel.Normal => "Superstar",
            _ => "Pro",
        };
        // The text is set but stays transparent until ShowDifficultyUpdated runs, which happens
        // only if a lock comes off.
        _infoText.Faded(0).Text = unlocked + " difficulty unlocked!";
        var isChallenge = GigSetupHandler.Instance.ChallengeMode;
        // This uses Play and not NextPhase because _phase already stands at Smileys.
        yield return Play(_smileysHandler.ShowAnimateSmileys(difficulty, gigData.Stars, earnedSmileys, isChallenge, ShowDifficultyUpdated));

        // Each NextPhase call moves _phase on by one, so these six calls must keep the order of
        // the members of EndingPhase; a step added to only one of them would make taps skip the
        // wrong thing.
        yield return NextPhase(_scoreAmount.RollTheNumber(gigData.Score));
        yield return NextPhase(FlyIn(_scoreCashElement, _scoreCashFlyInSpot, cashFromScore));
        yield return NextPhase(_cashAmount.RollTheNumber(cashFromScore));
        yield return NextPhase(FlyIn(_smileysCashElement, _smileysCashFlyInSpot, cashFromStars));
        // The roll goes on from the score's cash to the sum: 155 and 1562 give a roll from 155 to
        // 1717.
        yield return NextPhase(_cashAmount.RollTheNumber(cashFromScore, _cashFromGig));
        yield return NextPhase(_fameAmount.RollTheNumber(fame));
        _skipToEnd = false;
        // Play leaves _phase at Fame, where a tap does not set _skipToEnd, so the board's motion
        // plays in full.
        yield return Play(Skippable(_leaderboardHandler.ShowBoard()));
        // From here on a tap opens the ad offer.
        SequenceRunning = false;
    }

    private void PrepareLeaderboard()
    {
        var (selection, gig) = (GigSetupHandler.Instance, GigSetupHandler.Instance.GigSetupToLoad!);
        if (selection.ChallengeMode)
        {
            _leaderboardHandler.ShowChallengeLeaderboard(gig, selection.CurrentChallengeType.Saved(), hidden: true);
        }
        else
        {
            _leaderboardHandler.ShowStandardLeaderboard(gig, hidden: true);
        }
    }

    private Wait Play(IEnumerator<Wait> steps) => Wait.For(StartRoutine(steps));

    private Wait NextPhase(IEnumerator<Wait> steps)
    {
        _phase++;
        // Clearing the flag limits a tap to one flight, so the next one plays again.
        _skipToEnd = false;
        return Play(steps);
    }

    private IEnumerator<Wait> FlyIn(Label element, Element spot, int cash)
    {
        // The three sections are for positive, negative and zero: 155 becomes "+155", -20 becomes
        // "-20", and 0 stays "0".
        element.Text = cash.ToString("+#;-#;0", CultureInfo.InvariantCulture);
        // The label grows on its way to the spot, pauses, then shrinks on its way to the cash
        // figure. Both targets are read now, so the layout must already be in place.
        var flight = new Sequence(element)
            .Then(element.MoveTo(spot.Position, 0.5f)).With(element.ScaleTo(1, 0.5f))
            .Pause(_secondsBetweenPresentedFields)
            .Then(element.MoveTo(_cashAmount.Owner.Position, 0.5f)).With(element.ScaleTo(0, 0.5f).Delayed(0.2f));
        return Skippable(flight);
    }

    private IEnumerator<Wait> Skippable(Sequence motion)
    {
        yield return motion.FinishedOrSkipped(() => _skipToEnd);
    }

    private void ShowDifficultyUpdated()
    {
        _infoText.Alpha = 1;
        SoundEffectsHandler.PlaySound(SoundEffects.RewardAnimation_Chest_Opening);
    }
}
