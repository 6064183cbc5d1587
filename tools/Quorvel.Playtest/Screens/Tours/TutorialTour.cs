/*
 * Takes each comic step as it comes up, then hands the tutorial to a Pupil, whose Looked callback
 * takes a picture for each step it reports.
 */
namespace Quorvel.Playtest;

/// <summary>Every picture of the comic and every step of the tutorial.</summary>
public sealed class TutorialTour : Tour
{
    public override bool IsForNewPlayer => true;

    public override void Walk(GameDriver game, Album album)
    {
        var comic = game.Shown<ComicPanel>().Single();
        for (var step = 0; step < comic.StepCount; step++)
        {
            // Steps count from 0 but pictures from 1: step 0 gives comic-1.
            game.RunUntil(() => comic.TargetStep == step);
            album.Take(game, $"comic-{step + 1}", settleSeconds: 1.5);
        }

        game.WaitForScene(Scenes.LatencyAdjust);
        new Pupil(game) { Looked = step => album.Take(game, $"tutorial-{step}", settleSeconds: 0) }.PlayToTheEnd();
    }
}
