namespace Quorvel.Game.Gig;

/// <summary>The plate above the lanes: a name, a bar and, under it, the time left in the part. It starts out transparent.</summary>
public sealed class MixingBar : Box
{
    public MixingBar(string title, Color color)
        : base(Palette.Panel, 26)
    {
        Slider = Kit.ProgressBar(color, 40);
        var time = new Box(Palette.Neon).Height(6).Margin(16, 0).Pivot(Align.Left).With(TimeBar);
        AddChild(new Row(Kit.Heading(title, 32).Width(280), new Column(Slider, time).Gap(6).Grow()).Gap(16));
        this.Outlined(color, 3).Padding(22, 0).Size(720, 80).Faded(0).Named(title);
    }

    public Slider Slider { get; }

    public PartTimeProgressbarScript TimeBar { get; } = new();

    public void FadeIn()
    {
        Tween.KillAll(this);
        this.FadeTo(1, 0.5f);
        TimeBar.DisplayBar();
    }

    public void FadeOut()
    {
        Tween.KillAll(this);
        this.FadeTo(0, 1);
        TimeBar.HideBar();
    }
}
