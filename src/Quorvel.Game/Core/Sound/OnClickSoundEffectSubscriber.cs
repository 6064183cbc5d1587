namespace Quorvel.Game.Core;

/// <summary>Gives the button that it is on a click sound, in place of the usual one.</summary>
public sealed class OnClickSoundEffectSubscriber(SoundEffects myEffect) : Component
{
    public Button MyButton => (Button)Owner;

    public SoundEffects MyEffect => myEffect;

    protected override void OnEnable() => MyButton.Feedback = PlayEffect;

    protected override void OnDisable() => MyButton.Feedback -= PlayEffect;

    private void PlayEffect() => SoundEffectsHandler.PlaySound(myEffect);
}
