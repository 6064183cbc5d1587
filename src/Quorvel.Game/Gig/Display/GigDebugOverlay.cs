/*
 * Create builds the label and attaches the overlay, and enabling it starts a routine that rewrites
 * the text every half second.
 */
namespace Quorvel.Game.Gig;

/// <summary>A developer's readout of the frame rate and the number of dancers.</summary>
public sealed class GigDebugOverlay(Label text) : Component
{
    public static Element Create() =>
        Kit.Well(Kit.Caption().AlignLeft().As(out var text)).Size(260, 120).Padding(20, 8)
            .Anchor(Align.Left, 20).With(new GigDebugOverlay(text));

    protected override void OnEnable() => StartRoutine(Refresh());

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            // Both readings are taken before the wait, so the rate rests on the time that really
            // passed: 30 frames in 0.5 seconds give 60.
            var (time, frame) = (Time.RealElapsed, Time.Frame);
            yield return Wait.RealSeconds(0.5f);
            var rate = (int)Math.Round((Time.Frame - frame) / (Time.RealElapsed - time));
            text.Text = $"{rate} fps\n{ScoreSystem.Instance.AmountOfDancers} dancing";
        }
    }
}
