namespace Quorvel.Game.Core;

/// <summary>Plays a sound when an animation of its object calls for it.</summary>
public sealed class AnimEventSoundScript(SoundEffects soundEffectToPlay) : Component
{
    public void PlayMySoundEffect() => SoundEffectsHandler.PlaySound(soundEffectToPlay);
}
