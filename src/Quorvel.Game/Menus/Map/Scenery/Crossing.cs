namespace Quorvel.Game.Menus;

/// <summary>
/// Drives a vehicle across the screen again and again, with a pause of so many seconds between. A negative speed goes left.
/// </summary>
public sealed class Crossing(float length, float speed, float pause) : ElementEffect
{
    private readonly float _round = Stage.Width + length + (Math.Abs(speed) * pause);
    private float _travelled;

    protected override void OnCreate()
    {
        _travelled = Rng.Value * _round;
        Target.LocalEuler = new Vector3(0, speed < 0 ? 180 : 0, 0);
    }

    protected override void OnUpdate()
    {
        _travelled = (_travelled + (Math.Abs(speed) * Time.Delta)) % _round;
        Target.LocalPosition = new Vector3(speed < 0 ? Stage.Width - _travelled : _travelled - length, 0, 0);
    }
}
