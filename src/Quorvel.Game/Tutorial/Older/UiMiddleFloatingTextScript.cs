/*
 * Shows a two-line title whose lines are moved by tweens on their own labels. Each Line keeps
 * three x positions: it starts at HiddenX, flies to ShownX, then drifts to DriftX and back until
 * FlyOut. The timed overload shows the title and later hides it, using the two flags to tell
 * whether another title came in between.
 */
namespace Quorvel.Game.Tutorial;

/// <summary>The older tutorial's chapter title: two lines that fly in from opposite sides, drift, and fly out again.</summary>
public sealed class UiMiddleFloatingTextScript : Singleton<UiMiddleFloatingTextScript>
{
    private const float FlyDuration = 0.35f;
    private const float DriftSeconds = 6;

    private readonly Line _top = new(Kit.Poster(size: 120).Size(1000, 150).Anchor(Align.Center, 0, -80), -Stage.Width, 30, -20);
    private readonly Line _bottom = new(Kit.Poster(size: 72).Size(1000, 100).Anchor(Align.Center, 0, 60), Stage.Width, -40, 0);
    private bool _floating;
    private bool _triggeredAgain;

    public void ShowFloatingText(string topString, string bottomString)
    {
        // With a 2 second duration, a title at 0 and another at 1 set this flag. The timer at 2
        // then only clears it, and the timer at 3 hides the second title.
        _triggeredAgain |= _floating;
        _floating = true;
        _top.FlyIn(topString);
        _bottom.FlyIn(bottomString);
    }

    public void ShowFloatingText(string topString, string bottomString, float duration)
    {
        ShowFloatingText(topString, bottomString);
        Tween.After(this, duration, () =>
        {
            if (!_triggeredAgain)
            {
                HideFloatingText();
            }

            _triggeredAgain = false;
        });
    }

    public void HideFloatingText()
    {
        if (_floating)
        {
            _top.FlyOut();
            _bottom.FlyOut();
            _floating = false;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.AddChild(new Canvas(_top.Text, _bottom.Text) { SortingOrder = SortingOrders.TutorialOverlay });
    }

    private sealed record Line(Label Text, float HiddenX, float ShownX, float DriftX)
    {
        public void FlyIn(string text)
        {
            // Without this, a drift left from the last title would go on pulling the label while
            // it flies in.
            Tween.KillAll(Text);
            Text.Text = text;
            Text.LocalPosition = new Vector3(HiddenX, 0, 0);
            Text.SlideTo(ShownX, 0, FlyDuration).OnComplete(() => Text.SlideTo(DriftX, 0, DriftSeconds).Eased(Ease.Linear).BackAndForth());
        }

        public void FlyOut()
        {
            Tween.KillAll(Text);
            Text.SlideTo(HiddenX, 0, FlyDuration);
        }
    }
}
