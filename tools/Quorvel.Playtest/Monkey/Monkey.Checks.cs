namespace Quorvel.Playtest;

// What must hold whatever the monkey does.
public sealed partial class Monkey
{
    private const double SecondsForAChapter = 600;
    private const double SecondsToFindTheMap = 240;
    private const int GiftStep = 125;

    private static readonly string[] Exits = ["DialogForward", "Terms/Yes", "Terms/QuitGig", "CloseVideo", "close", "Stars3"];

    private readonly Pupil _pupil;
    private string? _error;

    private static (int Cash, int Gems, int Copies) Holdings =>
        (Save.PlayerData.Cash, Save.PlayerData.Gems, Save.UpgradeDatas.Sum(record => record.OwnedCopies));

    // Either mark will do. A cloud copy that never completed a stage keeps the local stages beside its own save point, and the debug
    // menu clears the stages of a save whose tutorial is over until the next start.
    private static bool IsPastTheTutorial => Save.IsPastTutorial || Save.TutorialSavePoint.Chapter == TutorialChapters.Done;

    private static bool IsOnTheMap => !LoadingUiHandler.Instance.IsUp && MenuManager.Instance?.TopMenu is MapMenu;

    /// <summary>Fails unless a sensible player gets on to the tutorial's next chapter or, after it, to an open map.</summary>
    public void FindTheWay()
    {
        Note("looks for the way");
        KeepTheSave();
        var (chapter, end) = (Save.TutorialSavePoint.Chapter, _game.Seconds + SecondsForAChapter);
        _pupil.BeginAnew();
        while (!IsPastTheTutorial && Save.TutorialSavePoint.Chapter <= chapter)
        {
            Require(_game.Seconds < end, "The tutorial goes round in circles.");
            _pupil.Move();
        }

        end = _game.Seconds + SecondsToFindTheMap;
        for (var tries = 0; IsPastTheTutorial && !(IsOnTheMap && _game.CanPress("Settings")); tries++)
        {
            Require(_game.Seconds < end, "There is no way back to the map.");
            Retreat(tries);
        }

        if (IsPastTheTutorial)
        {
            CheckThatTheMapIsOpen();
        }
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlaytestFailure(otherwise);
        }
    }

    private void CheckTheState()
    {
        var screens = _game.Shown<Canvas>().Where(canvas => canvas.ModalBack is not null).Select(canvas => canvas.Name)
            .Concat(MenuManager.Instance?.OpenMenus.Select(menu => menu.Canvas.Name) ?? []).ToList();
        Require(_error is null, $"The game logged an error: {_error}");
        Require(Save.PlayerData is { Cash: >= 0, Gems: >= 0, Fame: >= 0 }, "A balance is below zero.");
        Require(Save.UpgradeDatas.All(record => record.OwnedCopies >= 0), "A record has fewer than no copies.");
        Require(screens.Distinct().Count() == screens.Count, "A screen is open twice.");
    }

    // A gig's pay and the tutorial's gift come by themselves, and the debug screen's buttons are there to be pressed again and again.
    private static void CheckThatNothingChangedHands((int, int, int) before) => Require(
        Holdings == before || GameController.Exists || DebugMenu.Exists || LoadingUiHandler.Instance.IsUp
            || Save.TutorialSavePoint is { Chapter: TutorialChapters.Chapter_City03, Step: GiftStep },
        $"The second half of a double click turned {before} into {Holdings}.");

    private void CheckThatTheMapIsOpen()
    {
        var controls = MapMenu.Instance.Canvas.FindAll<Control>().ToList();
        var openDoors = controls.Count(control => control is { Name: "Home" or "Store" or "Club1", Interactable: true });
        Require(openDoors == 3, "A building is locked.");
        Require(controls.Exists(control => control is ScrollView { Name: "Map", ScrollingEnabled: true }), "The map does not scroll.");
        Require(HelperFingerScript.Instance.Fingertip is null, "The tutorial's hand is still there.");
        Require(Time.Scale == 1, "Time stands still on the map.");
    }

    private void CheckTheStart()
    {
        Require(Directory.GetFiles(_game.DataFolder, "*.damaged-*") is [], "The save did not load.");
        Require(Save.TutorialSavePoint.Chapter != TutorialChapters.Done || Pupil.IsDone, "The tutorial is over, but the city is still locked.");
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
