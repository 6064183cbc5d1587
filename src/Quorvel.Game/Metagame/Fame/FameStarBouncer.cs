/*
 * Checks the player's fame after one second and then every two seconds, and starts or kills a
 * looping bounce to match. Disabling the effect kills the bounce as well.
 */
namespace Quorvel.Game.Metagame;

/// <summary>Bounces the fame star while the player has more than enough fame for the next cloud.</summary>
public sealed class FameStarBouncer : ElementEffect
{
    private Tween? _bounce;

    /// <summary>
    /// The comparison is strict: for a cloud that needs 50, fame of 51 starts the bounce and 50
    /// does not.
    /// </summary>
    private static bool CanOpenNextCloud =>
        ProgressCloudsHandler.Instance.GetNextFameUnlock() is { } cloud && cloud.FameReq < Save.PlayerData.Fame;

    protected override void OnEnable() => StartRoutine(Watch());

    protected override void OnDisable() => _bounce?.Kill();

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            if (!CanOpenNextCloud)
            {
                _bounce?.Kill();
            }
            else if (_bounce is not { IsPlaying: true })
            {
                _bounce = new Sequence(this).Pause(0.1f).Then(Target.PunchPosition(Up(10), 0.4f, vibrato: 10, elasticity: 0.5f)).Looped();
            }

            yield return Wait.Seconds(2);
        }
    }
}
