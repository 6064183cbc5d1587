/*
 * Each angle that Show receives is converted from radians to degrees and becomes the target's
 * clockwise rotation.
 */
namespace Quorvel.Game.Menus;

/// <summary>Turns its element steadily.</summary>
public sealed class Whirl(float secondsPerTurn) : Oscillation(secondsPerTurn)
{
    protected override void Show(float angle) => Target.LocalEuler = Clockwise(float.RadiansToDegrees(angle));
}
