namespace Quorvel.Game.Core;

/// <summary>Loops a sound for as long as its object is shown.</summary>
public sealed class SoundEffectLoopWhenEnabledScript(SoundEffects soundToLoop, bool playOnEnable = true) : Component
{
    public void LoopSound() => SoundEffectsHandler.LoopSound(stopOtherEffects: false, soundToLoop);

    public void StopLoopingSound() => SoundEffectsHandler.StopLoopSounds(soundToLoop);

    protected override void OnEnable()
    {
        if (playOnEnable)
        {
            LoopSound();
        }
    }

    protected override void OnDisable() => StopLoopingSound();
}
