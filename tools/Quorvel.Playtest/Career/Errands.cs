namespace Quorvel.Playtest;

/// <summary>What a player does in the city between gigs, with the pointer alone. An errand starts and ends on the map.</summary>
public static partial class Errands
{
    // Long enough for a screen to slide in, and for a press not to be taken for the second half of a double click.
    private const double GlanceSeconds = 0.5;

    /// <summary>Hears out whoever has something to say, and backs out of every screen.</summary>
    public static void ReturnToMap(this GameDriver game) => game.Until("the map", () => game.CanPress("Settings"), () =>
        game.TryTap("DialogForward") || game.TryTap("Stars5") || game.TryTap("Terms/RateNoThanks") || game.TryTap("back"));

    public static void OpenCloud(this GameDriver game)
    {
        if (ProgressCloudsHandler.Instance.GetNextFameUnlock() is { } cloud && cloud.FameReq <= Save.PlayerData.Fame)
        {
            game.Tap(cloud.MyMeterScript.MyButton);
            game.Run(CloudPiece.OpeningSeconds);
            game.ReturnToMap();
        }
    }

    public static void CollectPackage(this GameDriver game)
    {
        if (game.TryTap("Package"))
        {
            game.LeaveRewards();
            game.ReturnToMap();
        }
    }

    public static void ClaimQuests(this GameDriver game)
    {
        while (ClaimButtons().FirstOrDefault() is { } claim)
        {
            game.Tap("QuestIcon");
            game.Tap(claim);
            game.LeaveRewards();
            game.ReturnToMap();
        }
    }

    /// <summary>Presses a control and takes in what happens.</summary>
    public static void Tap(this GameDriver game, string nameOrText)
    {
        game.Press(nameOrText);
        game.Run(GlanceSeconds);
    }

    private static IEnumerable<string> ClaimButtons() => QuestManager.Instance.ActiveQuests.Index()
        .Where(slot => slot.Item.Completed && QuestManager.Instance.IsOpen(slot.Index))
        .Select(slot => $"ClaimQuest{slot.Index + 1}")
        .Concat(QuestManager.Instance.CurrentStoryQuest is { Completed: true } ? ["ClaimStory"] : []);

    private static void Tap(this GameDriver game, Element element)
    {
        game.Press(element);
        game.Run(GlanceSeconds);
    }

    private static bool TryTap(this GameDriver game, string nameOrText)
    {
        var canPress = game.CanPress(nameOrText);
        if (canPress)
        {
            game.Tap(nameOrText);
        }

        return canPress;
    }

    /// <summary>Acts, or waits where there is nothing to do, until the goal is reached.</summary>
    private static void Until(this GameDriver game, string goal, Func<bool> isReached, Func<bool> tryToAct)
    {
        const double patienceSeconds = 60;
        for (var end = game.Seconds + patienceSeconds; !isReached();)
        {
            if (game.Seconds > end)
            {
                throw new PlaytestFailure($"Found no way to {goal} from {MenuManager.Instance?.TopMenu?.GetType().Name}.");
            }

            if (!tryToAct())
            {
                game.Run(GlanceSeconds);
            }
        }
    }
}
