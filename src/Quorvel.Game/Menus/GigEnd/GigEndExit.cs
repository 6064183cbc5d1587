namespace Quorvel.Game.Menus;

/// <summary>The way from a results screen back to the city.</summary>
public static class GigEndExit
{
    /// <summary>Now and then offers to double the cash for a video, and that offer then does the leaving.</summary>
    public static void OfferVideoOrLeave(int cashFromGig)
    {
        var ads = AdsManager.Instance;
        if (GameDataHandler.Instance.IsTutorialStageCompleted(TutorialStages.Complete)
            && ads.IsAdReady(AdsManager.AdPlacements.gigEnd)
            && Rng.Range(0, MaxPercentage) <= ads.PlacementChanceGigEnd)
        {
            HombreAdMenu.Show(cashFromGig);
            ads.ReportOffer(AdsManager.AdPlacements.gigEnd, AnalyticsHandler.AdSource.GigEnd);
        }
        else
        {
            Leave();
        }
    }

    public static void Leave()
    {
        DialogHandler.Instance.ClearDialog(false);
        if (InterstitialController.Instance.ShowInterstitial)
        {
            AdsManager.Instance.ShowInterstitial();
        }

        SceneLoader.Instance.LoadScene(Scenes.City);
    }
}
