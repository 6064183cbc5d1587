namespace Quorvel.Game.Menus;

// The flyer's poster, with the player's name on the bill.
public sealed partial class ClubGigSelectionButtonScript
{
    /// <summary>Posters are drawn 600 by 800, and a gig's font size is in those units.</summary>
    private const float PosterScale = 0.72f;
    private const float NameLine = 712;

    private Box _outerBorderImage = null!;
    private Box _innerBorderImage = null!;
    private Image _myImage = null!;
    private Label _playerNameText = null!;
    private Box _eventNumberBackgroundImage = null!;
    private Label _eventNumberText = null!;
    private Button _flyerPromoterButton = null!;
    private Image _stickerImage = null!;

    private Box BuildPoster()
    {
        _playerNameText = Kit.Heading().Literal().Size(540 * PosterScale, 92 * PosterScale).At(300 * PosterScale, NameLine * PosterScale);
        _myImage = new Image(null, _playerNameText).Size(600 * PosterScale, 800 * PosterScale);
        _innerBorderImage = new Box(Palette.Text, 4, _myImage).Padding(6);
        _eventNumberBackgroundImage = new Box(Palette.Text, float.MaxValue, Kit.Poster(size: 56).As(out _eventNumberText))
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
        (_eventNumberText.Text, _gigNameText.Text, _myImage.Sprite) = ($"{number}", Gig.GigName, Gig.FlyerSprite);
        _eventNumberBackgroundImage.Color = _innerBorderImage.Color = Gig.InnerBorderColor;
        _outerBorderImage.Color = Gig.OuterBorderColor;
        _playerNameText.Active = Gig.FontSize > 0;
        _playerNameText.Sized(Gig.FontSize * PosterScale).Colored(Gig.FontColor).Text = Save.PlayerData.Name;
        _flyerPromoterButton.Active = Gig.promoterSetup is not null;
        _stickerImage.Sprite = Gig.promoterSetup?.image;
        _cashImage.Sprite = Gig.boostedReward ? "icons/cash-boosted" : "icons/cash";
        if (Gig.boostedReward)
        {
            _rotatingAnimScript.Animate();
        }
    }
}
