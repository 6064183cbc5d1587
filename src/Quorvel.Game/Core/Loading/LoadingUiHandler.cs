namespace Quorvel.Game.Core;

/// <summary>The loading screen, with its tips. It is up from the first frame until a scene says that it is ready.</summary>
public sealed partial class LoadingUiHandler : Singleton<LoadingUiHandler>
{
    private const int TipCount = 14;

    private Tween? _fadeIn;
    private Tween? _fadeOut;
    private int _latestProtipIndex = -1;

    public float ShowDuration { get; init; } = 1;

    public IReadOnlyList<string> Protips { get; init; } = [.. Enumerable.Range(1, TipCount).Select(number => $"Terms/Protip{number:00}")];

    /// <summary>Whether the screen is up, or still fading.</summary>
    public bool IsUp => _canvas.Active;

    public float Show()
    {
        var isLeaving = _fadeOut is { IsPlaying: true };
        if (_fadeIn is { IsPlaying: true } || (_fader.Alpha >= 1 && !isLeaving))
        {
            return ShowDuration;
        }

        // Left to finish, a fade out would switch the screen off in the middle of the new load.
        _fadeOut?.Kill();
        _canvas.Active = true;
        ShowNewTip();
        _fadeIn = _fader.FadeTo(1, ShowDuration).OnRealTime().OnComplete(() =>
        {
            EventManager.TriggerEvent(Events.LoadingUiFadedIn);
            QuestManager.Instance.SaveActiveQuests();
        });
        return ShowDuration;
    }

    public float Hide()
    {
        // A scene that is already being left has no say: the fade that the game waits for must be the next scene's.
        if (_fadeOut is { IsPlaying: true } || _fader.Alpha <= 0 || SceneLoader.Instance.IsLeaving)
        {
            return ShowDuration;
        }

        _fadeOut = _fader.Faded(1).FadeTo(0, ShowDuration).OnRealTime().OnComplete(() =>
        {
            _canvas.Active = false;
            EventManager.TriggerEvent(Events.LoadingUiFadedOut);
        });
        return ShowDuration;
    }

    public void ShowNewTip()
    {
        if (Protips.Count == 0)
        {
            return;
        }

        var previous = _latestProtipIndex;
        do
        {
            _latestProtipIndex = Rng.Range(0, Protips.Count);
        }
        while (_latestProtipIndex == previous && Protips.Count > 1);

        _protipText.Text = $"{Localize("Terms/Protip")}:\n{Localize(Protips[_latestProtipIndex])}";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.AddChild(Build());
    }

    protected override void OnStart() => StartRoutine(ShowFirstTip());

    protected override void OnUpdate()
    {
        if (IsUp)
        {
            Animate((float)Time.RealElapsed);
        }
    }

    private IEnumerator<Wait> ShowFirstTip()
    {
        // By the end of the first frame the save has been read, and with it the player's language.
        yield return Wait.EndOfFrame;
        ShowNewTip();
    }
}
