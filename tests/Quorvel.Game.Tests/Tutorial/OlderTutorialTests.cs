using Quorvel.Game.Tests.Menus;
using static Quorvel.Game.Tutorial.BuildingHighlightController;

namespace Quorvel.Game.Tests.Tutorial;

public sealed class OlderTutorialTests : CityRig
{
    [Fact]
    public void Its_first_chapter_shows_a_title_and_leads_to_the_blinking_pub()
    {
        Start();
        var pub = new Image("city/trainwreck-inn").With(new BuildingHighlightScript(CityViewBuildings.LocalPub));
        Game.Stage.Scenes.Root!.AddChild(new Canvas(pub).With(new BuildingHighlightController()));
        var director = Install();

        director.Chapter01();
        EventManager.TriggerEvent(Events.LoadingUiFadedOut);
        Game.Run(1);
        Assert.True(Game.Reads("Chapter I"));

        Game.RunUntil(() => DialogHandler.Instance.IsWaitingForTap);
        Game.FinishDialog();
        Game.RunUntil(() => HelperFingerScript.Instance.PointedAt is not null);
        Game.Run(0.4);
        Assert.NotEqual(Color.White, pub.Color);

        Game.Click(HelperFingerScript.Instance.Fingertip!.Value);
        Game.Run(2);
        Assert.Equal((7, Color.White), (director.StepIndex, pub.Color));
        Assert.False(Game.Reads("Chapter I"));
    }

    [Fact]
    public void Its_last_chapter_asks_for_a_name_and_ends_the_tutorial()
    {
        Start();
        var director = Install();

        director.Chapter03();
        Game.RunUntil(() => DialogHandler.Instance.IsWaitingForTap);
        Game.FinishDialog();
        Game.Press("NameField");
        Game.Type("Old Hand");
        Game.Press("Terms/NameConfirm");
        Game.FinishDialog();
        Game.Run(1);
        Assert.True(Game.Reads("Completed!") && director.TutorialOnGoing);

        Game.RunUntil(() => !director.TutorialOnGoing);
        Assert.Throws<ArgumentOutOfRangeException>(() => director.ContinueTutorial(TutorialChapters.Chapter_Gig01, 0));
    }

    private TutorialControllerV2 Install()
    {
        var quests = QuestManager.Instance.Board.StoryQuests;
        var director = new TutorialControllerV2(quests[1], quests[2], quests[3]);
        Game.Stage.Scenes.Persistent.AddChild(new SceneObject("Older tutorial").With(director, new UiMiddleFloatingTextScript()));
        director.Initialize();
        return director;
    }
}
