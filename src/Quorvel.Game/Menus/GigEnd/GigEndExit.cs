namespace Quorvel.Game.Menus;

/// <summary>The way from a results screen back to the city.</summary>
public static class GigEndExit
{
    /// <summary>Now and then offers to double the cash for a video, and that offer then does the leaving.</summary>
    public static void OfferVideoOrLeave(int cashFromGig)
    {
        var ads = AdsManager.Instance;
        if (Save.IsPastTutorial
            && ads.IsAdReady(AdPlacements.gigEnd)
            && Rng.Range(0, MaxPercentage) <= ads.PlacementChanceGigEnd)
        {
            HombreAdMenu.Show(cashFromGig);
            ads.ReportOffer(AdPlacements.gigEnd, AdSource.GigEnd);
        }
        else
        {
            Leave();
        }
    }

    public static void Leave()
    {
        DialogHandler.Instance.ClearDialog(false);
        LoadCity();
    }

    public static void LoadCity()
    {
        if (InterstitialController.Instance.ShowInterstitial)
        {
            AdsManager.Instance.ShowInterstitial();
        }

        SceneLoader.Instance.LoadScene(Scenes.City);
    }
}
