namespace Quorvel.Playtest;

/// <summary>Short cuts through quests and their rewards.</summary>
public static class Questing
{
    /// <summary>Raises what an active quest counts until it is complete.</summary>
    public static void Finish(this Quest quest)
    {
        for (var left = (quest as QuestCollection)?.AmountToCollect ?? 1; left > 0 && !quest.Completed; left--)
        {
            EventManager.TriggerEvent(quest.EventToListen);
        }
    }

    /// <summary>Taps through the reward screen as far as its finished summary.</summary>
    public static void SkipRewards(this GameDriver game)
    {
        while (!game.CanPress("Terms/Continue"))
        {
            game.Press("Skip");
            game.Run(0.05);
        }
    }

    /// <summary>Taps through the reward screen and out of it.</summary>
    public static void LeaveRewards(this GameDriver game)
    {
        game.RunUntil(() => RewardMenu.Exists);
        while (RewardMenu.Exists)
        {
            game.Press("Skip");
            game.Run(0.05);
        }

        game.Run(0.4);
    }
}
