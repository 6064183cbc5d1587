/*
 * Builds the promoter's sheet with its title, picture and texts still blank, and keeps the
 * elements in fields. PromoterMenu.SetupInfo fills them for one promoter, so each field has to be
 * assigned by the time Build returns.
 */
namespace Quorvel.Game.Menus;

public sealed partial class PromoterMenu
{
    private Sheet _sheet = null!;
    private Box _borderImage = null!;
    private Image _promoterImage = null!;
    private Label _contentText = null!;
    private Box _bottomImage = null!;
    private LipButton _websiteButton = null!;
    private LipButton _twitterButton = null!;
    private LipButton _facebookButton = null!;
    private LipButton _instagramButton = null!;

    protected override Element Build()
    {
        _borderImage = new Box(Palette.Text, 36, new Image { Radius = 26 }.As(out _promoterImage)).Glowing(Palette.Shadow, 24).Padding(12);
        _websiteButton = Kit.SecondaryButton("", OnLinkPressedWebsite, icon: "globe").Named("Website");
        // This label gets a web address or the promoter's own wording, so it is shown literally
        // and keeps its letter case.
        _websiteButton.Label.Literal().Sized(38).IsUpperCase = false;
        var pages = new Row(
            PageLink("Terms/PromoterNews", OnLinkPressedTwitter).As(out _twitterButton),
            PageLink("Terms/PromoterFriends", OnLinkPressedFacebook).As(out _facebookButton),
            PageLink("Terms/PromoterPhotos", OnLinkPressedInstagram).As(out _instagramButton));
        // The arguments are evaluated before the sheet is made, so the text and box fields are set
        // along the way.
        return _sheet = Kit.Sheet(
            "",
            OnBackPressed,
            _borderImage.Size(500).Turned(2),
            Kit.Body().Margin(0, 12).As(out _contentText),
            new Box(Palette.Well, 40, new Column(_websiteButton, pages.Gap(16)).Gap(20)).Padding(24).As(out _bottomImage));
    }

    /// <summary>
    /// These captions are fixed terms, unlike the website's; ShowLink later decides the button's
    /// colour and whether it is visible.
    /// </summary>
    private static LipButton PageLink(string term, Action onClick) =>
        Kit.SecondaryButton(term, onClick).Height(108).Grow().Set(button => button.Label.Sized(36));
}
