namespace Quorvel.Game.Gig;

/// <summary>The mixer's crossfader knob, which shows which decks are heard.</summary>
/// <param name="travel">How far the knob goes to either side of the middle.</param>
public sealed class CrossFaderHandler(float travel) : Singleton<CrossFaderHandler>
{
    public void FadeToLeft() => SlideTo(-travel);

    public void FadeToRight() => SlideTo(travel);

    public void FadeToMiddle() => SlideTo(0f);

    public void StartFlashing() => Owner.Get<ObjectFlasherScript>().FlashUntilStopped(Color.Clear);

    public void StopFlashing() => Owner.Get<ObjectFlasherScript>().StopFlashing();

    private void SlideTo(float x) => Owner.LocalPosition = Owner.LocalPosition with { X = x };
}
