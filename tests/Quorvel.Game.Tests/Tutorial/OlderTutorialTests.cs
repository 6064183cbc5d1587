/*
 * Plays the older tutorial director, which Install adds to a running game together with the quests
 * it needs. One test looks closely at the first chapter: its title, the blinking pub and the click
 * that ends it. The other has a Pupil go from the comic to the end, with and without mixing during
 * the gigs. In that run the live tutorial is first brought to a standstill, so that the two
 * directors do not both lead the player.
 */
using Quorvel.Game.Gig;
using static Quorvel.Game.Tutorial.BuildingHighlightController;

namespace Quorvel.Game.Tests.Tutorial;

public sealed class OlderTutorialTests : CityRig
{
    [Fact]
    public void ItsFirstChapterShowsATitleAndLeadsToTheBlinkingPub()
    {
        Start();
        // The highlight needs a building marked as the local pub and a controller above it, so
        // both are put into the scene before the chapter begins.
        var pub = new Image("city/trainwreck-inn").With(new BuildingHighlightScript(CityViewBuildings.LocalPub));
        Game.Stage.Scenes.Root!.AddChild(new Canvas(pub).With(new BuildingHighlightController()));
        var director = Install();

        director.Chapter01();
        // Raised by hand, as no loading screen fades out here.
        EventManager.TriggerEvent(Events.LoadingUiFadedOut);
        Game.Run(1);
        Assert.True(Game.Reads("Chapter I"));

        Game.RunUntil(() => DialogHandler.Instance.IsWaitingForTap);
        Game.FinishDialog();
        Game.RunUntil(() => HelperFingerScript.Instance.PointedAt is not null);
        // Far enough into a blink for the tint to differ from white; after the click the colour
        // must be back to plain white.
        Game.Run(0.4);
        Assert.NotEqual(Color.White, pub.Color);

        Game.Click(HelperFingerScript.Instance.Fingertip!.Value);
        Game.Run(2);
        Assert.Equal((6, Color.White), (director.StepIndex, pub.Color));
        Assert.False(Game.Reads("Chapter I"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItsChaptersCanBePlayedFromTheComicToTheEnd(bool mixes)
    {
        HoldTheLiveTutorial();
        var director = Install();
        var pupil = new Pupil(Game) { IsLost = true };

        director.Intro();
        Game.WaitForScene(Scenes.IntroScene);
        EventManager.TriggerEvent(Events.IntroFinished);
        while (!Game.Reads("Completed!"))
        {
            pupil.Move();
            // Once a record is the main player, the pupil who does not mix makes no more moves and
            // lets the gig run out, for up to 200 seconds.
            if (!mixes && GameController.Exists && GameController.Instance.MainPlayer != MainPlayer.Idle)
            {
                Game.FinishDialog();
                Game.RunUntil(() => GameController.Instance.GigEnded, withinSeconds: 200);
            }
        }

        // "Completed!" is on screen before the director has finished, so its end is awaited
        // separately.
        Game.RunUntil(() => !director.TutorialOnGoing);
        Assert.True(Save.IsPastTutorial && director.TutorialQuestsList[^1].Completed);
        Assert.Equal("DJ Pupil", Player.Name);
        Assert.Throws<ArgumentOutOfRangeException>(() => director.ContinueTutorial(TutorialChapters.Chapter_Gig01, 0));
    }

    /// <summary>
    /// Adding the event's number keeps the ids of the quests apart, as each counts a different
    /// event. The rewards are borrowed from the first story quest.
    /// </summary>
    private static Quest QuestFor(Events counted) =>
        new() { ID = 900 + (int)counted, EventToListen = counted, Rewards = QuestManager.Instance.Board.StoryQuests[0].Rewards };

    /// <summary>Leaves a new player on the map, with the live director under way but waiting for nothing.</summary>
    private void HoldTheLiveTutorial()
    {
        Game.From(save => save.SetGdprAccepted(), save => save.SaveTutorialPoint(TutorialChapters.Chapter_City01, 0));
        // The dialog must be open before it can be abandoned; after that no tap is awaited and the
        // live director stays where it is.
        Game.RunUntil(() => DialogHandler.Instance.IsWaitingForTap);
        DialogHandler.Instance.AbandonDialog();
    }

    private TutorialControllerV2 Install()
    {
        var director = new TutorialControllerV2(
            QuestFor(Events.CompleteAnyEvent), QuestFor(Events.YellowRecordBought), QuestFor(Events.HomeYellowRecordUpgraded));
        // The director goes under the persistent root because its chapters cross several scenes,
        // and it is in the tree before Initialize is called.
        Game.Stage.Scenes.Persistent.AddChild(new SceneObject("Older tutorial").With(director, new UiMiddleFloatingTextScript()));
        director.Initialize();
        return director;
    }
}
