/*
 * Starts a looped shake in OnStart; Endlessly lends the same shake to LockBreak, which keeps the
 * tween so that it can kill it.
 */
namespace Quorvel.Game.Menus;

/// <summary>Rattles its element without end.</summary>
public sealed class Shake : ElementEffect
{
    internal static Tween Endlessly(Element target) => target.Shake(1, strength: 22, vibrato: 80, randomness: 50).Looped();

    protected override void OnStart() => Endlessly(Target);
}
