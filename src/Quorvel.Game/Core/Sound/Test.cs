namespace Quorvel.Game.Core;

/// <summary>A tester's aid: the O key stops the ambiences of the city and the store.</summary>
public sealed class Test : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.O))
        {
            SoundEffectsHandler.StopLoopSounds(SoundEffects.Ambience_city, SoundEffects.Ambience_record_store);
        }
    }
}
