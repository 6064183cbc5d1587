namespace Quorvel.Playtest;

// What the monkey does.
public sealed partial class Monkey
{
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly string[] Words =
        ["DJ", " ", "..", "-1", "Ж/?#%", "<b>x</b>", "{0}", "🎧", "The longest name in the whole city"];

    private readonly List<string> _olderSaves = [];

    private string SavePath => Path.Combine(_game.DataFolder, GameDataHandler.SaveFileName);

    private void Click()
    {
        _game.Click(SomeControl());
        if (_game.Stage.Interface.Focus is not null && !OneIn(4))
        {
            Type();
        }
    }

    private void ClickAnywhere() => _game.Click(Anywhere());

    private void DoubleClick()
    {
        var point = SomeControl();
        var reachesAControl = _game.Stage.Interface.ControlAt(point) is not null;
        _game.Click(point);

        // If the first click held up its frame, the second is already waiting when the next begins.
        var hasStalled = OneIn(4);
        _game.Run(hasStalled ? 0 : _whims.NextDouble() / 5);
        var before = Holdings;
        _game.Post(InputKind.PointerDown, point);
        _game.Post(InputKind.PointerUp, point);
        _game.Step(hasStalled ? 0.4 : _game.FrameSeconds);
        if (reachesAControl)
        {
            CheckThatNothingChangedHands(before);
        }
    }

    private void Hammer()
    {
        var point = SomeControl();
        for (var presses = _whims.Next(3, 25); presses > 0 && !_game.Stage.QuitRequested; presses--)
        {
            _game.Click(point);
            _game.Run(0.1);
        }
    }

    // Chance would never press ten times running on what opens a debug screen.
    private void TrySecretDoors()
    {
        for (var presses = 0; presses < 12; presses++)
        {
            TryPress(HomeMenu.Exists ? "Cat" : "Signature");
        }
    }

    private void Drag() => _game.Drag(OneIn(2) ? SomeControl() : Anywhere(), Anywhere(), _whims.NextDouble() / 2);

    // The screen changes under a pointer that is still down.
    private void HoldAndGoBack()
    {
        var point = SomeControl();
        _game.Post(InputKind.PointerDown, point);
        _game.Run(_whims.NextDouble());
        GoBack();
        _game.Post(InputKind.PointerUp, point);
        _game.Step();
    }

    private void TurnTheWheel() => _game.Wheel(Anywhere(), _whims.Next(-8, 9));

    private void Type()
    {
        _game.Type(Any(Words));
        if (OneIn(2))
        {
            _game.Press(Key.Enter);
        }
    }

    private void PressAKey() => _game.Press(Any(Keys));

    // On the map the key ends the game, which is worth trying only now and then.
    private void GoBack()
    {
        if (!IsOnTheMap || OneIn(5))
        {
            _game.Back();
        }
    }

    /// <summary>Does as it is told for a while, which takes it to places that chance alone would never reach.</summary>
    private void PlayProperly()
    {
        var end = _game.Seconds + (_whims.NextDouble() * (GameController.Exists && OneIn(2) ? 150 : 8));
        _pupil.BeginAnew();
        while (_game.Seconds < end && !_game.Stage.QuitRequested
            && (GameController.Exists ? !GameController.Instance.GigEnded : !IsPastTheTutorial))
        {
            _pupil.Move();
        }
    }

    private void Stall() => _game.Step(_whims.NextDouble() * 5);

    // Several things within one frame, before the game has had a turn to answer the first.
    private void Flurry()
    {
        foreach (var point in new[] { SomeControl(), SomeControl() })
        {
            _game.Post(InputKind.PointerDown, point);
            _game.Post(InputKind.PointerUp, point);
        }

        GoBack();
    }

    private void JumpTheClock() => _game.Clock.Advance(TimeSpan.FromHours(_whims.Next(-48, 200)));

    private void Restart() => Restart(meanwhile: null);

    // As on a second machine: the cloud copy is now ahead of the save, and takes its place whenever the answer arrives.
    private void PutBackAnOlderSave()
    {
        if (Save.FacebookLoggedIn && _olderSaves.Count > 0)
        {
            Restart(() => File.WriteAllText(SavePath, Any(_olderSaves)));
        }
    }

    private void LogIn()
    {
        if (!Save.FacebookLoggedIn && TryPress("Settings") && TryPress("Terms/Login"))
        {
            _game.Type(OneIn(4) ? Any(Words) : Words[0]);
            _game.Press(Key.Enter);
        }
    }

    private bool TryPress(string name)
    {
        var canPress = _game.CanPress(name);
        if (canPress)
        {
            _game.Press(name);
            _game.Run(0.5);
        }

        return canPress;
    }

    private void Restart(Action? meanwhile)
    {
        Note("  restarts");
        _game.Restart(meanwhile);
        _game.RunUntil(() => InitBool.Instance.quorvelInitialized);
        CheckTheStart();
        KeepTheSave();
    }

    private void KeepTheSave()
    {
        if (File.Exists(SavePath))
        {
            _olderSaves.Add(File.ReadAllText(SavePath));
        }
    }
}
