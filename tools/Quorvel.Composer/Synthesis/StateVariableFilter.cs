/*
 * Solves a two-integrator filter one sample at a time, carrying its state in two fields. Tune sets
 * the gain that Process uses, so it has to come first.
 */
namespace Quorvel.Composer.Synthesis;

/// <summary>A clean two-pole low-, band- or high-pass that stays stable however fast it is swept.</summary>
public sealed class StateVariableFilter(FilterKind kind, double resonance) : VoiceFilter
{
    /// <summary>
    /// Capping resonance at 0.99 keeps the damping at 0.02 or more, so that ringing dies away.
    /// </summary>
    private readonly double _damping = 2 - 2 * Math.Min(resonance, 0.99);
    private double _gain;
    private double _bandState;
    private double _lowState;

    public override void Tune(double cutoff, double progress) => _gain = Warp(cutoff);

    public override double Process(double input)
    {
        var high = (input - (_damping + _gain) * _bandState - _lowState) / (1 + _gain * (_gain + _damping));
        var band = _gain * high + _bandState;
        var low = _gain * band + _lowState;
        _bandState = band + _gain * high;
        _lowState = low + _gain * band;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band * _damping,
            _ => high,
        };
    }
}
