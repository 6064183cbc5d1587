/*
 * Loops an idle shake while enabled, playing the particles on each loop, and runs an opening
 * sequence when OpenShake is called. OpenShake kills the idle shake before it queues its punches,
 * since both move the same element. The sequence ends with Burst, a half-second pause and the
 * callback.
 */
namespace Quorvel.Game.Menus;

/// <summary>A lock that rattles until it is tapped, then is wrenched open and bursts. It goes on the element that shakes.</summary>
public sealed class LockBreak(Image myImage, Particles myParticles, Label? unlockText = null) : ElementEffect
{
    private static readonly (float X, float Y, float Seconds)[] Wrenches =
        [(40, -40, 0.2f), (-40, 80, 0.2f), (-40, -40, 0.15f), (40, 40, 0.15f)];
    private static readonly (float X, float Y, float Seconds)[] Rattle =
        [(30, -20, 0.05f), (-30, 20, 0.05f), (-30, -20, 0.05f), (30, 20, 0.05f)];

    private Tween? _idle;
    private Sequence? _opening;

    public void OpenShake(Action? callback)
    {
        unlockText?.Text = "";
        _idle?.Kill();
        _opening?.Kill();
        _opening = new Sequence(this);
        // The wrenches take 0.7 seconds, the two rattles 0.4 and the last jerk 0.1, so the lock
        // bursts after 1.2 seconds and the callback follows at 1.7.
        foreach (var (x, y, seconds) in Wrenches.Concat(Rattle).Concat(Rattle).Append((40, -30, 0.1f)))
        {
            _opening.Then(Target.PunchPosition(new Vector3(x, y, 0), seconds, 10, 0));
        }

        _opening.Call(Burst).Pause(0.5f).OnComplete(() => callback?.Invoke());
    }

    protected override void OnEnable()
    {
        // Enabling during the opening must not start the idle shake again, nor bring back an image
        // that Burst has hidden.
        if (_opening is not { IsPlaying: true })
        {
            myImage.Alpha = 1;
            _idle = Shake.Endlessly(Target).OnLoop(myParticles.Play);
        }
    }

    protected override void OnDisable() => _idle?.Kill();

    private void Burst()
    {
        myImage.Alpha = 0;
        myParticles.Play();
    }
}
