namespace Quorvel.Game.Menus;

/// <summary>Fades a light up to a brightness and out again.</summary>
public sealed class Glimmer(float brightness, float seconds) : Oscillation(seconds)
{
    protected override void Show(float angle) => Target.Alpha = brightness * (1 + MathF.Sin(angle)) / 2;
}
