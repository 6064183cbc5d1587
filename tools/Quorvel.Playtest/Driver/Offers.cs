namespace Quorvel.Playtest;

/// <summary>Brings about the offers that come by chance, and sits through their videos.</summary>
public static class Offers
{
    private const int MostVisits = 30;

    /// <summary>Comes back to the city until the truck is there, or until it is not.</summary>
    public static void ArriveWithTruck(this GameDriver game, bool isThere = true)
    {
        for (var visits = 0; MapMenu.Instance.IsAdCarShown != isThere; visits++)
        {
            if (visits == MostVisits)
            {
                throw new PlaytestFailure($"The truck was {(isThere ? "never" : "always")} there in {MostVisits} visits.");
            }

            SceneLoader.Instance.ReloadCurrentScene();
            game.Step();
            game.WaitForScene();
        }
    }

    /// <summary>The drone stays away while the truck is there.</summary>
    public static void WaitForDrone(this GameDriver game)
    {
        game.ArriveWithTruck(false);
        game.Run(AdsManager.Instance.Tuning.DroneWaitSeconds + 2);
    }

    public static void WatchVideo(this GameDriver game)
    {
        game.RunUntil(() => game.Reads("Terms/LocalVideoNotice"), withinSeconds: 1);
        game.RunUntil(() => !game.Reads("Terms/LocalVideoNotice"));
    }
}
