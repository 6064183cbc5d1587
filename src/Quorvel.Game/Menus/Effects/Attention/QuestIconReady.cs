/*
 * Loops a 0.7 second pause and three nods, 1.9 seconds in all, until StopAnimating; starting again
 * kills the running loop first, so two never overlap.
 */
namespace Quorvel.Game.Menus;

/// <summary>Wiggles the quest icon while a reward waits.</summary>
public sealed class QuestIconReady : ElementEffect
{
    private Tween? _wiggle;

    public void StartAnimating()
    {
        StopAnimating();
        _wiggle = new Sequence(this).Pause(0.7f).Then(Nod()).Then(Nod()).Then(Nod()).Looped();
    }

    public void StopAnimating() => _wiggle?.Kill();

    private Tween Nod() => Target.PunchRotation(Clockwise(30), 0.4f, 0, 0);
}
