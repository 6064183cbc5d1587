/*
 * Sets up the city when the screen starts: scroll position, ads, clouds, sound and controls, then
 * any question that is due. If a gig has just been played, the player also sees the challenges or
 * the progress of the next cloud. That progress may end in a hint about the record store.
 */
namespace Quorvel.Game.Menus;

// What the player sees first on coming to the city.
public sealed partial class MapMenu
{
    private const int GigsBeforeRating = 3;

    private void Initialize()
    {
        // Due from the fourth recorded gig on, if not asked before. It is worked out first because
        // it also holds back the fame progress below.
        var isRatingDue = !Save.GetRatingAsked() && Save.GigDatas.Count > GigsBeforeRating;
        SetScrollerPosition(0);
        DrawAd();
        ProgressCloudsHandler.Instance.InitializeClouds();
        SoundEffectsHandler.LoopSound(stopOtherEffects: true, SoundEffects.Ambience_city);
        CheckIfBackFromGig(dontShow: isRatingDue);
        SetupMapUi();
        Save.CheckServerMessages();
        if (isRatingDue)
        {
            RateQuestionMenu.Show();
        }

        if (!Save.GetGdprAccepted())
        {
            GDPRMenu.Show();
        }

        // Lets PromoTimerUpdateLoop go on, which waits for this flag before its first check of the
        // package.
        _initialized = true;
    }

    /// <summary>
    /// A null setup means that no gig was played. Challenge mode comes first and ignores dontShow;
    /// the fame progress needs a gig that was not left by hand.
    /// </summary>
    private void CheckIfBackFromGig(bool dontShow)
    {
        var selection = GigSetupHandler.Instance;
        if (selection.GigSetupToLoad is null)
        {
            return;
        }

        if (selection.ChallengeMode)
        {
            ChallengesMenu.Show();
        }
        else if (!dontShow && !selection.ManualGigExit && Save.IsPastTutorial)
        {
            ShowFameProgress();
        }

        // Cleared last, after the flags above have been read, so that the same gig is not reported
        // again.
        selection.ClearGigSetup();
    }

    private void ShowFameProgress()
    {
        if (ProgressCloudsHandler.Instance.GetNextFameUnlock() is not { } cloud)
        {
            CheckForStoreUnlock();
            return;
        }

        // Presses stay blocked until the meter's tween reports its end, since only that callback
        // lifts the block.
        ClickBlockerController.Instance.EnableClickBlock();
        SetScrollerPosition(_fameProgressScrollToTargetPercentages[Save.GetUnlockedStep() + 1]);
        cloud.MyMeterScript.UpdateMeter(playTween: true, onTweenFinish: () =>
        {
            ClickBlockerController.Instance.DisableClickBlock();
            // With the cloud's fame still not reached, the map returns to the bottom; otherwise it
            // stays at the cloud.
            if (Save.PlayerData.Fame < cloud.FameReq)
            {
                MoveMapToStep(0);
                CheckForStoreUnlock();
            }
        });
    }

    private static void CheckForStoreUnlock()
    {
        var lastUnlocked = Save.GetHighestRarityUnlocked();
        if (Save.PlayerData.Fame > Save.GetNextStoreUnlockRequirement(lastUnlocked))
        {
            CityStory.TellOfTierAbove(lastUnlocked);
        }
    }
}
