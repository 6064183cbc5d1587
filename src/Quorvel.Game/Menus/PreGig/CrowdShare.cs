namespace Quorvel.Game.Menus;

/// <summary>One colour's share of a gig's crowd.</summary>
internal sealed class CrowdShare : Row
{
    private const float AbsentAlpha = 0.35f;

    private readonly ColorDisc _dancer = new("dancer", 60);
    private readonly Label _random = Kit.Poster("?", 36).Anchor(Align.TopLeft, -10, -14).Floating();
    private readonly Label _colorText = Kit.Number(size: 32).AlignLeft();

    public CrowdShare()
    {
        AlertIcon = Kit.Icon("alert", 44).Anchor(Align.TopRight, 16, -16).Floating().Hidden().With(new PulseAnimationScript());
        this.Holding(_dancer.Holding(_random, AlertIcon), _colorText.Grow()).Gap(8).Grow();
    }

    /// <summary>Says that the bags hold no record of this colour.</summary>
    public Element AlertIcon { get; }

    /// <summary>Without a colour, the share is that of the random dancers.</summary>
    public void Show(RecordAndDancerColors? color, int percent)
    {
        _dancer.Show(color?.Color() ?? Palette.Outline);
        _random.Active = color is null;
        _colorText.Text = $"{percent}%";
        Alpha = percent > 0 ? 1 : AbsentAlpha;
    }
}
