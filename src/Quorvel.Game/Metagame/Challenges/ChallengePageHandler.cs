/*
 * Loads the current challenge each time the page is enabled, compares it with the saved one and
 * fills the page. If the saved one is older and has a score, its claim panel opens and the save is
 * left alone until the claim adopts the new challenge; otherwise the new one is adopted at once.
 * The poster, rewards and leaderboard show the current challenge either way. Play and reward
 * buttons work from _myGigSetup, which the load sets.
 */
namespace Quorvel.Game.Metagame;

/// <summary>
/// The page of the daily or the weekly challenge. An earlier challenge's reward has to be claimed before the new one is played.
/// </summary>
public sealed partial class ChallengePageHandler(ChallengeType myChallengeType, ChallengeRewardsScript challengeRewardsScript) : Component
{
    private const float SecondsBetweenTimerUpdates = 20;

    /// <summary>
    /// Null until a challenge has loaded for the first time, and until then both buttons do
    /// nothing.
    /// </summary>
    private ChallengeGigSetupDefinition? _myGigSetup;

    public void OnPlayButtonPressed()
    {
        if (_myGigSetup is { } gig)
        {
            PreGigMenu.Show(gig, gig.DifficultyLevel, challenge: true, myChallengeType);
        }
    }

    public void OnRewardButtonPressed()
    {
        if (_myGigSetup is { } gig)
        {
            challengeRewardsScript.SetupRewardRows(gig.Rewards);
        }
    }

    protected override void OnEnable() => SetupChallenge().Forget();

    private async Task SetupChallenge()
    {
        _errorParent.Active = false;
        _clubInfoText.Text = _gigNameText.Text = "";
        _fameRewardAmountText.Active = false;

        var current = await myChallengeType.GetCurrent();
        // The page may have been closed during the wait. Going on would fill elements nobody sees
        // and start a timer on a stopped component.
        if (!IsRunning)
        {
            return;
        }

        if (current is null)
        {
            HandleError(DatabaseHandler.Instance.ChallengeError);
            return;
        }

        var saved = myChallengeType.Saved();
        // A score of 0 earns no claim. With challenge A saved at 1200 and B current, the claim for
        // A opens; with A saved at 0, or B already saved, B is adopted directly. Adopting before
        // the claim would replace the result that the reward is paid for.
        if (saved.ID != current.ID && saved.Highscore > 0)
        {
            ShowRewardClaim(saved, myChallengeType.GigOf(saved));
        }
        else
        {
            _challengeRewardClaimScript.Active = false;
            myChallengeType.Adopt(current);
        }

        // An earlier challenge's board and smileys do not belong under this one's poster.
        _myGigSetup = myChallengeType.GigOf(current);
        // The saved entry carries the player's own stars and score, so it is used when it belongs
        // to this challenge. Otherwise the freshly loaded one stands in.
        ShowChallenge(_myGigSetup, saved.ID == current.ID ? saved : current);
        // Ends the loop of an earlier load, or two loops would write to the same timer label,
        // perhaps with different end times.
        StopRoutines();
        StartRoutine(UpdateTimeLoop(current.EndsAt));
    }

    private void ShowRewardClaim(ChallengeData challengeData, ChallengeGigSetupDefinition gigSetup) =>
        _challengeRewardClaimScript.SetupRewardClaim(gigSetup, challengeData, myChallengeType).Forget();

    private void ShowChallenge(ChallengeGigSetupDefinition gig, ChallengeData result)
    {
        // The highest number of smileys at this difficulty is also the key to both reward tables,
        // so the amounts shown are those for a full score, not for the player's result. Both
        // tables need an entry for it.
        var smileys = gig.DifficultyLevel.MostSmileys();
        _flyer.Show(gig);
        _clubInfoText.Text = LocalizationHelper.LocalizeWith("Terms/ClubPresents", ClubMenu.NameOf(gig.ClubSetup.ClubId));
        _gigNameText.Text = gig.GigName;
        _smileysHandler.SetupSmileys(result.Stars, smileys);
        _cashRewardAmountText.Text = $"{gig.CashFromStars[smileys]}";
        _fameRewardAmountText.Text = $"{gig.FameFromStars[smileys]}";
        _fameRewardAmountText.Active = true;
        _leaderboardHandler.ShowChallengeLeaderboard(gig, result, hidden: false);
    }

    private void HandleError(string message)
    {
        _errorParent.Active = true;
        if (BackendException.AsksForUpdate(message))
        {
            _errorText.Text = Localize("Terms/ChallengeNeedsUpdate");
        }
    }

    private IEnumerator<Wait> UpdateTimeLoop(DateTime endsAt)
    {
        // Has no end of its own and runs until the routine is stopped. It writes before it waits,
        // so the time appears at once and is then up to 20 seconds behind.
        while (true)
        {
            _timerText.Text = SupportClass.GetTimeHoursMinutesAsString(endsAt - Time.Now);
            yield return Wait.Seconds(SecondsBetweenTimerUpdates);
        }
    }
}
