namespace Quorvel.Playtest;

/// <summary>A new player, who does what the hand, the text box and the dialogs ask and otherwise takes the green button.</summary>
public sealed class Pupil(GameDriver game)
{
    private const double ReadingSeconds = 1.2;
    private const double PatienceSeconds = 240;
    private const double LostAfterSeconds = 6;

    private readonly Random _whims = new(game.Options.Seed);
    private readonly HashSet<(TutorialChapters, int)> _fumbledAt = [];
    private (GameController Gig, GigBot Bot)? _atTheDecks;
    private (TutorialChapters Chapter, int Step)? _point;
    private double _reachedAt;
    private double _actedAt;
    private bool _hasLooked;

    /// <summary>Misses most markers, and at every step first presses other controls and the back key.</summary>
    public bool IsClumsy { get; init; }

    /// <summary>Whether it may find itself on a screen that the tutorial did not ask for, and then goes back.</summary>
    public bool IsLost { get => field || IsClumsy; init; }

    /// <summary>Called once a step has been read, with its name.</summary>
    public Action<string>? Looked { get; init; }

    /// <summary>Called after every frame or gesture.</summary>
    public Action? Moved { get; init; }

    public static bool IsDone =>
        InitBool.Instance.quorvelInitialized && GameDataHandler.Instance.IsTutorialStageCompleted(TutorialStages.Complete);

    private GigBot? Bot
    {
        get
        {
            if (!GameController.Exists || GameController.Instance.GigEnded || GameController.Instance.GamePaused)
            {
                return null;
            }

            if (_atTheDecks?.Gig != GameController.Instance)
            {
                _atTheDecks = (GameController.Instance, new GigBot(game) { ErrorMs = IsClumsy ? 350 : 30, ThinkingSeconds = 1.5 });
            }

            return _atTheDecks.Value.Bot;
        }
    }

    public void PlayToTheEnd()
    {
        while (!IsDone)
        {
            Move();
            Moved?.Invoke();
        }
    }

    /// <summary>Takes over from someone else: its patience starts afresh.</summary>
    public void BeginAnew() => (_point, _reachedAt) = (null, game.Seconds);

    /// <summary>Does the next thing that is asked of it, or waits a frame.</summary>
    public void Move()
    {
        if (game.Stage.QuitRequested)
        {
            game.Restart();
        }

        if (LoadingUiHandler.Instance.IsUp)
        {
            game.Step();
            _actedAt = game.Seconds;
        }
        else if (!HasReadTheStep() || game.Seconds - _actedAt < ReadingSeconds / 2 || !Act())
        {
            PlayOn();
        }
        else
        {
            _actedAt = game.Seconds;
        }

        if (game.Seconds - _reachedAt > PatienceSeconds * (IsClumsy ? 4 : 1))
        {
            throw new PlaytestFailure($"The tutorial is stuck at {_point}, on {MenuManager.Instance?.TopMenu?.GetType().Name}.");
        }
    }

    private void PlayOn()
    {
        if (Bot is { } bot && !DialogHandler.Instance.IsWaitingForTap)
        {
            bot.Step();
        }
        else
        {
            game.Step();
        }
    }

    private bool HasReadTheStep()
    {
        var saved = GameDataHandler.Instance.TutorialSavePoint;
        if (_point != (saved.Chapter, saved.Step))
        {
            (_point, _reachedAt, _hasLooked) = ((saved.Chapter, saved.Step), game.Seconds, false);
        }

        if (!_hasLooked && game.Seconds - _reachedAt >= ReadingSeconds)
        {
            _hasLooked = true;
            Looked?.Invoke($"{(int)saved.Chapter}-{saved.Step:000}");
            if (IsClumsy && _fumbledAt.Add((saved.Chapter, saved.Step)))
            {
                Fumble();
                return false;
            }
        }

        return _hasLooked;
    }

    private bool Act()
    {
        var hand = HelperFingerScript.Instance;
        if (TryPress("DialogForward") || TryPress("TutorialContinue"))
        {
            return true;
        }

        if (hand is { PointedAt: { } target, Fingertip: { } tip }
            && game.Stage.Interface.ControlAt(tip) is not null && game.PointToPress(target) is not null)
        {
            game.Click(tip);
            return true;
        }

        if (game.Shown<TextInput>()
            .FirstOrDefault(field => field.Text.Length == 0 && game.PointToPress(field) is not null) is { } nameField)
        {
            game.Press(nameField);
            game.Type("DJ Pupil");
            return true;
        }

        if (Bot is not null || game.Stage.Scenes.ActiveIndex == (int)Scenes.IntroScene)
        {
            return false;
        }

        return (hand.PointedAt is null || MenuManager.Instance.TopMenu is GDPRMenu) && TryMainButton() || FindTheWayBack();
    }

    private bool TryMainButton()
    {
        var main = game.MainButton();
        if (main is not null)
        {
            game.Press(main);
        }

        return main is not null;
    }

    private bool FindTheWayBack()
    {
        var isLost = IsLost && game.Seconds - _actedAt > LostAfterSeconds && MenuManager.Instance?.TopMenu is not (null or MapMenu);
        if (isLost)
        {
            game.Back();
        }

        return isLost;
    }

    private bool TryPress(string name)
    {
        var canPress = game.CanPress(name);
        if (canPress)
        {
            game.Press(name);
        }

        return canPress;
    }

    private void Fumble()
    {
        for (var press = 0; press < 3; press++)
        {
            var others = game.Shown<Control>()
                .Where(control => control != HelperFingerScript.Instance.PointedAt)
                .Where(control => control.Name is not ("DialogForward" or "TutorialContinue"))
                .Select(game.PointToPress).OfType<Vector2>().ToList();
            if (others.Count > 0)
            {
                game.Click(others[_whims.Next(others.Count)]);
                game.Run(0.4);
            }
        }

        game.Back();
    }
}
