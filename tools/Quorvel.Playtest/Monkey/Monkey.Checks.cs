namespace Quorvel.Playtest;

// What must hold whatever the monkey does.
public sealed partial class Monkey
{
    private const double SecondsToFindTheMap = 240;

    private Pupil? _pupil;

    private Pupil Pupil => _pupil ??= new Pupil(_game) { IsLost = true };

    private static bool IsOnTheMap =>
        !LoadingUiHandler.Instance.IsUp && MenuManager.Exists && MenuManager.Instance.TopMenu is MapMenu;

    private static void CheckBalances()
    {
        if (InitBool.Instance.quorvelInitialized && GameDataHandler.Instance.PlayerData is { Cash: < 0 } or { Gems: < 0 } or { Fame: < 0 })
        {
            throw new PlaytestFailure("A balance is below zero.");
        }
    }

    private void Restart()
    {
        Restarts++;
        _game.Restart();
        _game.RunUntil(() => InitBool.Instance.quorvelInitialized);
        if (Directory.GetFiles(_game.DataFolder, "*.damaged-*") is [var damaged, ..])
        {
            throw new PlaytestFailure($"The save did not load: {Path.GetFileName(damaged)}");
        }
    }

    /// <summary>Does as it is told for a while, which takes it to places that chance alone would never reach.</summary>
    private void PlayProperly(double seconds)
    {
        Pupil.BeginAnew();
        for (var end = _game.Seconds + seconds; _game.Seconds < end && !_game.Stage.QuitRequested && (!Pupil.IsDone || GameController.Exists);)
        {
            Pupil.Move();
        }
    }

    private void FindTheWay()
    {
        var (startedAt, startedFrom) = (_game.Seconds, GameDataHandler.Instance.TutorialSavePoint.Chapter);
        Pupil.BeginAnew();
        while (!Pupil.IsDone && GameDataHandler.Instance.TutorialSavePoint.Chapter <= startedFrom)
        {
            Pupil.Move();
        }

        for (var tries = 0; Pupil.IsDone && !(IsOnTheMap && _game.CanPress("Settings")); tries++)
        {
            if (_game.Seconds - startedAt > SecondsToFindTheMap)
            {
                throw new PlaytestFailure($"There is no way back to the map from {MenuManager.Instance?.TopMenu?.GetType().Name}.");
            }

            Retreat(tries);
        }
    }

    private void Retreat(int tries)
    {
        string[] exits = ["DialogForward", "Terms/Yes", "Terms/QuitGig", "CloseVideo"];
        if (exits.FirstOrDefault(_game.CanPress) is { } exit)
        {
            _game.Press(exit);
        }
        else if (tries % 4 == 3 && _game.MainButton() is { } main)
        {
            _game.Press(main);
        }
        else if (!IsOnTheMap || _game.Shown<Canvas>().Any(canvas => canvas.ModalBack is not null))
        {
            _game.Back();
        }

        _game.Run(0.6);
        if (_game.Stage.QuitRequested)
        {
            Restart();
        }
    }
}
