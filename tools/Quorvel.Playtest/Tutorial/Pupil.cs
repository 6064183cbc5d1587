namespace Quorvel.Playtest;

/// <summary>A new player, who does what the hand, the text box and the dialogs ask and otherwise takes the green button.</summary>
public sealed class Pupil(GameDriver game)
{
    // A text types itself out in a second, and takes two more to read.
    private const double ReadingSeconds = 3.2;
    private const double PatienceSeconds = 240;
    private const double LostAfterSeconds = 6;

    private readonly Random _whims = new(game.Options.Seed);
    private readonly HashSet<(TutorialChapters, int)> _fumbledAt = [];
    private (GameController Gig, GigBot Bot)? _atTheDecks;
    private (TutorialChapters Chapter, int Step)? _point;
    private double _reachedAt;
    private double _actedAt;
    private bool _hasLooked;
    private bool _hasOutwaitedTheRecord;
    private double? _boxSeenAt;

    /// <summary>Misses most markers and the first cross, and at every step first presses other controls and the back key.</summary>
    public bool IsClumsy { get; init; }

    /// <summary>Whether it let the first cross of the first mix go by, as a clumsy player does on purpose.</summary>
    public bool MissedTheFirstCross { get; private set; }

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
                var bot = new GigBot(game) { ErrorMs = IsClumsy ? 350 : 30, ThinkingSeconds = 1.5, Ignores = IsTheFirstCross };
                MixingModeController.Instance.MarkerJudged += performance => MissedTheFirstCross |= performance is null && IsAtTheFirstCross;
                _atTheDecks = (GameController.Instance, bot);
            }

            return _atTheDecks.Value.Bot;
        }
    }

    // The first cross of the first mix goes by until the record that it would mix out of has run out, and then one hit ends the whole
    // mix at once: the hardest case for the lesson's texts.
    private bool IsAtTheFirstCross => IsClumsy && !_hasOutwaitedTheRecord
        && GameDataHandler.Instance.TutorialSavePoint.Chapter == TutorialChapters.Chapter_Gig01
        && MixingModeController.Instance.MixingStage == MixingModeController.MixingStages.PrimaryDone;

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

    private bool IsTheFirstCross(MixingHitMarker marker)
    {
        var gig = GameController.Instance;
        _hasOutwaitedTheRecord |= IsAtTheFirstCross && SongState.Empty is var empty
            && (gig.LeftPlayerSongState == empty || gig.RightPlayerSongState == empty);
        return IsAtTheFirstCross && marker.MarkerValues.MarkerType == MarkerType.Cross;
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
        if (TryPress("DialogForward"))
        {
            return true;
        }

        if (game.CanPress("TutorialContinue"))
        {
            return HasReadTheBox() && TryPress("TutorialContinue");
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

    // Steps can come faster than the text box shows their texts, so it reads the box itself before it goes on.
    private bool HasReadTheBox()
    {
        _boxSeenAt ??= game.Seconds;
        var hasRead = game.Seconds - _boxSeenAt >= ReadingSeconds;
        _boxSeenAt = hasRead ? null : _boxSeenAt;
        return hasRead;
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
