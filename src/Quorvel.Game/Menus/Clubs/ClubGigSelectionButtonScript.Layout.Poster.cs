/*
 * Builds the flyer's poster once, in nested boxes whose padding leaves each outer colour visible
 * as a border, and fills it from Gig afterwards. BuildPoster runs in the constructor and stores
 * the controls that ShowPoster later writes to. ShowPoster also sets the gig name and cash icon,
 * which the rest of the layout builds.
 */
namespace Quorvel.Game.Menus;

// The flyer's poster in its frame.
public sealed partial class ClubGigSelectionButtonScript
{
    private readonly GigPoster _myImage = new(scale: 0.72f);
    private Box _outerBorderImage = null!;
    private Box _innerBorderImage = null!;
    private Box _eventNumberBackgroundImage = null!;
    private Label _eventNumberText = null!;
    private Button _flyerPromoterButton = null!;
    private Image _stickerImage = null!;

    private Box BuildPoster()
    {
        // The white given here and to the boxes below is only a start; ShowPoster replaces the
        // border and number colours with the gig's.
        _innerBorderImage = new Box(Palette.Text, 4, _myImage).Padding(6);
        _eventNumberBackgroundImage = new Box(Palette.Text, Kit.Round, Kit.Poster(size: 56).As(out _eventNumberText))
            .Outlined(Palette.Text, 6)
            .Glowing(Palette.Shadow, 12);
        var sticker = new Box(Palette.Text, 20, new Image { Radius = 14 }.As(out _stickerImage)).Glowing(Palette.Shadow, 14).Padding(7);
        _flyerPromoterButton = Kit.Tappable(OnPromoterFlyerPressed, sticker).Size(132).Turned(9).Named("Promoter");
        return _outerBorderImage = new Box(
            Palette.Text,
            10,
            _innerBorderImage,
            _eventNumberBackgroundImage.Size(100).Anchor(Align.TopLeft, -36, -46).Floating(),
            _flyerPromoterButton.Anchor(Align.TopRight, 16, -62).Floating()).Padding(8);
    }

    private void ShowPoster(int number)
    {
        Card.Name = $"Flyer{number}";
        (_eventNumberText.Text, _gigNameText.Text) = ($"{number}", Gig.GigName);
        _myImage.Show(Gig);
        // The number's disc shares the inner border's colour, so the two match on each flyer.
        _eventNumberBackgroundImage.Color = _innerBorderImage.Color = Gig.InnerBorderColor;
        _outerBorderImage.Color = Gig.OuterBorderColor;
        // A gig without a promoter hides the whole button, so its null sprite below is not seen
        // and the corner cannot be tapped.
        _flyerPromoterButton.Active = Gig.promoterSetup is not null;
        _stickerImage.Sprite = Gig.promoterSetup?.image;
        _cashImage.Sprite = Gig.boostedReward ? "icons/cash-boosted" : "icons/cash";
        // The rays behind the cash are built hidden, and only a boosted reward sets their script
        // going.
        if (Gig.boostedReward)
        {
            _rotatingAnimScript.Animate();
        }
    }
}
