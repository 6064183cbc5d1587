namespace Quorvel.Engine.Audio;

/// <summary>A gain that moves in a straight line between two moments of the mixer's timeline. The sound thread owns it.</summary>
internal sealed class GainRamp(float gain)
{
    private float _from = gain;
    private float _to = gain;
    private long _start;
    private long _end = long.MinValue;

    public float At(long time) => time >= _end ? _to : float.Lerp(_from, _to, (float)(time - _start) / (_end - _start));

    public void MoveTo(float target, long time, int samples)
    {
        _from = At(time);
        _to = target;
        _start = time;
        _end = time + samples;
    }
}
