namespace Quorvel.Game.Menus;

/// <summary>Turns its element clockwise without end, also while the game is paused.</summary>
public sealed class Spin(float secondsPerTurn) : Component
{
    protected override void OnUpdate() => Owner.LocalEuler = new Vector3(0, 0, (float)(Time.RealElapsed / secondsPerTurn % 1 * 360));
}
