namespace Quorvel.Playtest;

/// <summary>The calibration scene, as the marker falls and as it lands.</summary>
public sealed class CalibrationTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        SceneLoader.Instance.LoadScene(Scenes.LatencyAdjust);
        game.WaitForScene(Scenes.LatencyAdjust);
        game.Press("+25");
        album.Take(game, "calibration", 1.3);
        game.RunUntil(() => DelayAdjustmentController.Instance.LatencyMarker.CalculatePosition() <= 0);
        album.Take(game, "calibration-beat", 0.08);
    }
}
