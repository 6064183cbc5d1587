namespace Quorvel.Game.Gig;

/// <summary>The bar that fills with every hit on the way to the beat-match.</summary>
public sealed class UiBeatmatchBarScript : Singleton<UiBeatmatchBarScript>
{
    private MixingBar Bar => (MixingBar)Owner;

    public static Element Create() => new MixingBar("Terms/BeatmatchBar", Palette.Amber).With(new UiBeatmatchBarScript());

    public void Show()
    {
        (Bar.Slider.Max, Bar.Slider.Value) = (1, 0);
        Bar.FadeIn();
    }

    /// <param name="value">The hits that are still needed.</param>
    /// <param name="maxValue">The hits that are needed in all.</param>
    public void SetBeatmatchBar(int value, int maxValue)
    {
        (Bar.Slider.Max, Bar.Slider.Value) = (maxValue, maxValue - value);
        if (value <= 0)
        {
            Bar.FadeOut();
        }
    }
}
