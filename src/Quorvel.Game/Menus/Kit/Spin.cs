namespace Quorvel.Game.Menus;

/// <summary>Turns its element clockwise without end, also while the game is paused.</summary>
public sealed class Spin : Component
{
    public float SecondsPerTurn { get; init; } = 24;

    protected override void OnUpdate() => Owner.LocalEuler = new Vector3(0, 0, (float)(Time.RealElapsed / SecondsPerTurn % 1 * 360));
}
