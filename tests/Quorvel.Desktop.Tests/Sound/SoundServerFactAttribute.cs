namespace Quorvel.Desktop.Tests.Sound;

/// <summary>A test that plays through a sound server of the tests' own, whose address PULSE_SERVER gives; scripts/test starts one.</summary>
public sealed class SoundServerFactAttribute : FactAttribute
{
    public SoundServerFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER")))
        {
            Skip = "No sound server: PULSE_SERVER is not set. scripts/test starts one with a null sink named rec.";
        }
    }
}
