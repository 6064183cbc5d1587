/*
 * Loops one second of scaling, to 1.05 and back to 1, from OnStart.
 */
namespace Quorvel.Game.Menus;

/// <summary>Lets an icon breathe.</summary>
public sealed class IconPulse : ElementEffect
{
    protected override void OnStart() =>
        new Sequence(this).Then(Target.ScaleTo(new Vector3(1.05f, 1.05f, 1), 0.5f)).Then(Target.ScaleTo(1, 0.5f)).Looped();
}
