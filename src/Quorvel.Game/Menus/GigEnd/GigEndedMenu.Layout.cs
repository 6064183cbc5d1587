/*
 * Builds the applause screen and plays its entrance. Build sets a ribbon near the top and a stage
 * 880 high at the bottom, and keeps both in fields along with the continue button. Celebrate
 * animates those fields, so Build must have run before PresentEnding calls it.
 */
namespace Quorvel.Game.Menus;

// The middle of the screen stays clear, for the crowd.
public sealed partial class GigEndedMenu
{
    /// <summary>
    /// Shared by the rays and the ribbon, so that they stay centred on each other.
    /// </summary>
    private const float BannerY = 300;

    private LipButton _continueButton = null!;
    private Element _banner = null!;
    private Element _stage = null!;

    protected override Element Build() => new Element(
        new Sunburst(1100).At(540, BannerY),
        Kit.Ribbon(Kit.Title("Terms/GigOver", 112)).Width(940).At(540, BannerY).As(out _banner),
        new Element(
            new Box(Palette.Ground.WithAlpha(0)).Shaded(Palette.Ground).Height(360).Anchor(Align.Top).FillWidth(),
            new Box(Palette.Ground).Margin(top: 359),
            Kit.Glow(Palette.Accent, 900).At(540, 420),
            new Image(GigInitials.Instance.GigSetup.FlyerSprite) { Radius = 14 }.Size(360, 480).Turned(-7).At(330, 380),
            new Image("portraits/dj").Size(480, 608).At(720, 336),
            new Box(Palette.Panel).Shaded(Palette.Ground).Margin(top: 640),
            Kit.LitEdge().With(new ElementScreenSizerScript()).At(540, 640),
            Kit.MainButton("Terms/Continue", OnOkPressed).Width(720).At(540, 760).As(out _continueButton))
            .Height(880).Anchor(Align.Bottom).FillWidth().As(out _stage),
        Kit.Confetti().Turned(22).At(60, 1000),
        Kit.Confetti().Turned(-22).At(1020, 1000)).Blocking();

    private void Celebrate()
    {
        _banner.Scaled(0).ScaleTo(1, 0.45f).Eased(Ease.OutBack);
        // Moved down by 900, which is 20 more than its height, the stage waits below the bottom
        // edge through the 0.3 second delay and then slides up to its own place.
        _stage.LocalPosition = new Vector3(0, 900, 0);
        _stage.SlideTo(0, 0, 0.5f).Eased(Ease.OutQuart).Delayed(0.3f);
        var cannons = Owner.FindAll<Particles>();
        // Fires three rounds, 2.2 seconds apart, from the cannons gathered once above.
        new Sequence(this).Call(() => cannons.ForEach(cannon => cannon.Play())).Pause(2.2f).Looped(3);
    }
}
