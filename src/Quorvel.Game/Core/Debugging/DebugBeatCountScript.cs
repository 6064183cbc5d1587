/*
 * Registers with one deck's beat dispatcher on start, rewrites the label on each callback, and
 * drops the registration when destroyed.
 */
namespace Quorvel.Game.Core;

/// <summary>Shows a deck's beat number in the label that it is put on.</summary>
public sealed class DebugBeatCountScript(LeftRight playerSide) : Component
{
    private BeatDispatcher? _dispatcher;

    protected override void OnStart()
    {
        _dispatcher = playerSide switch
        {
            LeftRight.Left => MusicController.Instance.LeftBeatDispatcher,
            LeftRight.Right => MusicController.Instance.RightBeatDispatcher,
            _ => throw new ArgumentOutOfRangeException(nameof(playerSide)),
        };
        _dispatcher.Register(TempoEventTrackId, this, ShowBeat);
    }

    /// <summary>
    /// The dispatcher is still null if OnStart never picked one, and then there is nothing to
    /// unregister.
    /// </summary>
    protected override void OnDestroy() => _dispatcher?.UnregisterAll(this);

    /// <summary>
    /// The cast makes a Label the only owner this component works on.
    /// </summary>
    private void ShowBeat() => ((Label)Owner).Text =
        playerSide == LeftRight.Left ? $"LB: {GameController.LeftClipBeatCount()}" : $"RB: {GameController.RightClipBeatCount()}";
}
