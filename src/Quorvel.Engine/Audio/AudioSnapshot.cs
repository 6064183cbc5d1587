namespace Quorvel.Engine.Audio;

/// <summary>A setting of the mixer: a gain for each of some groups.</summary>
public sealed class AudioSnapshot(params (AudioGroup Group, float Gain)[] gains)
{
    public void TransitionTo(float seconds)
    {
        foreach ((AudioGroup group, float gain) in gains)
        {
            group.FadeTo(gain, seconds);
        }
    }
}
