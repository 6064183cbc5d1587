namespace Quorvel.Playtest;

// What must hold whatever the monkey does.
public sealed partial class Monkey
{
    private const double SecondsToFindTheMap = 240;

    private static readonly string[] Exits = ["DialogForward", "Terms/Yes", "Terms/QuitGig", "CloseVideo", "close", "Stars3"];

    private readonly Pupil _pupil;

    private static (int Cash, int Gems, int Copies) Holdings =>
        (Save.PlayerData.Cash, Save.PlayerData.Gems, Save.UpgradeDatas.Sum(record => record.OwnedCopies));

    private static bool IsPastTheTutorial => Save.TutorialSavePoint.Chapter == TutorialChapters.Done;

    private static bool IsOnTheMap => !LoadingUiHandler.Instance.IsUp && MenuManager.Instance?.TopMenu is MapMenu;

    /// <summary>Fails unless a sensible player gets on to the tutorial's next chapter or, after the tutorial, to a map that answers.</summary>
    public void FindTheWay()
    {
        Note("looks for the way");
        KeepTheSave();
        var startedFrom = Save.TutorialSavePoint.Chapter;
        _pupil.BeginAnew();
        while (!IsPastTheTutorial && Save.TutorialSavePoint.Chapter <= startedFrom)
        {
            _pupil.Move();
        }

        var end = _game.Seconds + SecondsToFindTheMap;
        for (var tries = 0; IsPastTheTutorial && !(IsOnTheMap && _game.CanPress("Settings")); tries++)
        {
            Require(_game.Seconds < end, "There is no way back to the map.");
            Retreat(tries);
        }
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestFailure(otherwise);
        }
    }

    private static void CheckTheState()
    {
        Require(Save.PlayerData is { Cash: >= 0, Gems: >= 0, Fame: >= 0 }, "A balance is below zero.");
        Require(Save.UpgradeDatas.All(record => record.OwnedCopies >= 0), "A record has fewer than no copies.");
        Require(MenuManager.Instance?.OpenMenus is not { } open || open.Distinct().Count() == open.Count, "A screen is open twice.");
    }

    // A gig pays by itself as it ends, and the debug screen's buttons are there to be pressed again and again.
    private static void CheckThatNothingChangedHands((int, int, int) before) => Require(
        Holdings == before || GameController.Exists || DebugMenu.Exists || LoadingUiHandler.Instance.IsUp,
        $"The second half of a double click turned {before} into {Holdings}.");

    private void CheckTheStart()
    {
        Require(Directory.GetFiles(_game.DataFolder, "*.damaged-*") is [], "The save did not load.");
        Require(IsPastTheTutorial == Pupil.IsDone, "The tutorial is over, but the city is still locked.");
    }

    private void Retreat(int tries)
    {
        if (Exits.FirstOrDefault(_game.CanPress) is { } exit)
        {
            _game.Press(exit);
        }
        else if (tries % 4 == 3 && _game.MainButton() is { } main)
        {
            _game.Press(main);
        }
        else if (!IsOnTheMap || _game.Stage.Interface.Modal is not null)
        {
            _game.Back();
        }

        _game.Run(0.6);
        Require(!_game.Stage.QuitRequested, "The game ended on the way back to the map.");
    }
}
