namespace Quorvel.Game.Menus;

/// <summary>A motion that repeats every so many seconds, out of step with its neighbours.</summary>
public abstract class Oscillation(float seconds) : ElementEffect
{
    private float _cycles;

    protected override void OnCreate() => _cycles = Rng.Value;

    protected override void OnUpdate()
    {
        // Two cycles, so that a motion may run at half the pace without a jump.
        _cycles = (_cycles + (Time.Delta / seconds)) % 2;
        Show(_cycles * MathF.Tau);
    }

    protected abstract void Show(float angle);
}
