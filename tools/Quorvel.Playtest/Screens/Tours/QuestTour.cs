/*
 * Puts the quests into the states to show by calling their manager, then visits them through the
 * buttons of the map and the menu.
 */
namespace Quorvel.Playtest;

/// <summary>The tracked quest, the quests menu with every kind of slot, a refresh and a claim.</summary>
public sealed class QuestTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        var quests = QuestManager.Instance;
        // Done before the menu opens: the first quest is ready to claim, and the second receives
        // one event of the kind it listens for.
        quests.ActiveQuests[0].Finish();
        EventManager.TriggerEvent(quests.ActiveQuests[1].EventToListen);
        game.Press("TrackedQuest");
        game.Press("TrackQuest1");
        album.Take(game, "quests");
        game.Press("RefreshQuest3");
        album.Take(game, "quests-refresh");
        game.Press("ConfirmRefresh");
        game.Back();
        album.Take(game, "map-quest-ready");

        game.Press("TrackedQuest");
        game.Press("ClaimQuest1");
        game.LeaveRewards();
        // Ends only because each claim moves the story on, until no quest is left. The rewards of
        // one claim are closed before the next.
        while (quests.CurrentStoryQuest is { } story)
        {
            story.Finish();
            quests.ClaimQuestReward(story, QuestManager.StorySlot);
            game.LeaveRewards();
        }

        album.Take(game, "quests-story-over");
        game.Back();
        quests.SetTrackedQuest(1);
        // Started by a direct call, as no press in this walk leads to it.
        QuestUIHandler.Instance.AnimateTutorial();
        album.Take(game, "map-quest-introduced");
    }
}
