namespace Quorvel.Game.Menus;

/// <summary>The jolt and the click of a counter that moves on. Steps that come while one plays go without.</summary>
public sealed class CounterTick
{
    private Tween? _punch;

    public void Play(Element counter)
    {
        if (_punch is not { IsPlaying: true })
        {
            _punch = counter.PunchScale(new Vector3(0.1f), 0.1f, vibrato: 0, elasticity: 0.3f);
            SoundEffectsHandler.PlaySound(SoundEffects.RewardAnimation_Reward_counter);
        }
    }
}
