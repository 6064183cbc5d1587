namespace Quorvel.Game.Menus;

/// <summary>Moves its element to and fro, and rocks it at half that pace.</summary>
public sealed class Sway(Vector2 reach, float seconds) : Oscillation(seconds)
{
    public float Degrees { get; init; }

    protected override void Show(float angle)
    {
        Target.LocalPosition = new Vector3(reach * MathF.Cos(angle), 0);
        Target.LocalEuler = Clockwise(Degrees * MathF.Cos(angle / 2));
    }
}
