namespace Quorvel.Game.Metagame;

/// <summary>The panel that pays for the player's rank in a challenge that has ended.</summary>
public sealed partial class ChallengeRewardClaimScript : Element
{
    private ChallengeGigSetupDefinition _myGigSetup = null!;
    private ChallengeType _myChallengeType;
    private int _myRank;

    public ChallengeRewardClaimScript()
    {
        Active = false;
        AddChild(Build());
    }

    public async Task SetupRewardClaim(ChallengeGigSetupDefinition gigSetup, ChallengeData challengeData, ChallengeType challengeType)
    {
        (_myGigSetup, _myChallengeType) = (gigSetup, challengeType);
        Active = true;
        _errorDialog.Active = false;
        _gigNameText.Text = gigSetup.GigName;
        _scoreAmountText.Text = $"{challengeData.Highscore}";
        _smileysHandler.SetupSmileys(challengeData.Stars, gigSetup.DifficultyLevel.MostSmileys());
        ShowRank(null);
        try
        {
            var (id, clubId) = (challengeData.ID ?? "", DatabaseHandler.IdText(gigSetup.ClubSetup.ClubId));
            _myRank = await DatabaseHandler.Instance.GetPlayerRanking(id, clubId, challengeData.Highscore, forceUpdate: false);

            // An answer without a rank reads as 0, which would pass for better than first.
            ShowRank(_myRank > 0 ? _myRank : throw BackendException.Unreadable());
        }
        catch (BackendException failure)
        {
            Log.Error(failure.Message);
            _errorDialog.Active = true;
        }
    }

    public void OnClaimButtonPressed()
    {
        var rewards = _myGigSetup.Rewards.RewardsFor(_myRank);
        using (Save.AsOneWrite())
        {
            Save.GiveRewards(rewards);
            SetRewardClaimed().Forget();
        }

        AnalyticsHandler.Instance.ChallengeRewardClaimed(_myRank);
        Active = false;
        RewardMenu.Show(rewards, AnimationToUse.FlightCase);
    }

    // The page has fetched the current challenge already, so this is done on the spot and saved together with the reward.
    private async Task SetRewardClaimed()
    {
        if (await _myChallengeType.GetCurrent() is { } current)
        {
            _myChallengeType.Adopt(current);
        }
    }
}
