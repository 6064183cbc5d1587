namespace Quorvel.Composer.Synthesis;

/// <summary>A four-pole low-pass with saturating feedback: the squelch of an acid line.</summary>
public sealed class LadderFilter(double resonance) : VoiceFilter
{
    private const double Headroom = 2;

    private readonly double _feedback = 4 * resonance;
    private readonly double[] _stages = new double[4];
    private double _gain;

    public override void Tune(double cutoff, double progress)
    {
        var warped = Warp(cutoff);
        _gain = warped / (1 + warped);
    }

    public override double Process(double input)
    {
        // Solving for the output first keeps a sample's delay out of the feedback, which would detune the resonance.
        var stored = 0.0;
        foreach (var stage in _stages)
        {
            stored = stored * _gain + stage * (1 - _gain);
        }

        var signal = (input - _feedback * stored) / (1 + _feedback * _gain * _gain * _gain * _gain);
        signal = Headroom * Math.Tanh(signal / Headroom);
        for (var i = 0; i < _stages.Length; i++)
        {
            var change = (signal - _stages[i]) * _gain;
            signal = _stages[i] + change;
            _stages[i] = signal + change;
        }

        return signal * (1 + _feedback / 2);
    }
}
