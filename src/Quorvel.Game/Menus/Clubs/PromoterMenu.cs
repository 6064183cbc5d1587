/*
 * Shows one promoter's picture, words and links, and opens a link when its button is pressed. Show
 * opens the menu first, because SetupInfo writes to elements that Build creates. SetupInfo also
 * keeps the promoter, from which the button handlers later read their link for Follow.
 */
namespace Quorvel.Game.Menus;

/// <summary>A promoter's word about itself, and its links.</summary>
public sealed partial class PromoterMenu : Menu<PromoterMenu>
{
    private PromoterInfoDefinition _myPromoterInfo = null!;

    public static void Show(PromoterInfoDefinition promoter)
    {
        Open();
        Instance.SetupInfo(promoter);
    }

    public static void Hide() => Close();

    public void OnLinkPressedWebsite() => Follow(_myPromoterInfo.websiteLink);

    public void OnLinkPressedTwitter() => Follow(_myPromoterInfo.twitterLink);

    public void OnLinkPressedFacebook() => Follow(_myPromoterInfo.facebookLink);

    public void OnLinkPressedInstagram() => Follow(_myPromoterInfo.instagramLink);

    private static void Follow(string link)
    {
        AnalyticsHandler.Instance.PromoterLinkClicked(link);
        ExternalLinks.Open(link);
    }

    private void SetupInfo(PromoterInfoDefinition promoter)
    {
        // Comes first because ShowLink reads the border colour from this field, not from the
        // parameter.
        _myPromoterInfo = promoter;
        var quoteColor = SupportClass.ToHex(promoter.bottomImageColor);
        _sheet.Title.Text = promoter.title;
        _promoterImage.Sprite = promoter.image;
        // The sprites on both sides of the text take the colour of the box at the bottom.
        _contentText.Text = $"<sprite=1 color={quoteColor}> {Localize(promoter.content)} <sprite=3 color={quoteColor}>";
        _borderImage.Color = promoter.borderColor;
        _bottomImage.Color = promoter.bottomImageColor;
        _websiteButton.Label.Text = promoter.websiteDummyText.Length > 0 ? promoter.websiteDummyText : promoter.websiteLink;
        // An empty link hides its button. Links must be empty rather than null, since Length would
        // throw on null.
        _websiteButton.Active = promoter.websiteLink.Length > 0;
        ShowLink(_twitterButton, promoter.twitterLink);
        ShowLink(_facebookButton, promoter.facebookLink);
        ShowLink(_instagramButton, promoter.instagramLink);
    }

    private void ShowLink(LipButton button, string link) => (button.Active, button.Color) = (link.Length > 0, _myPromoterInfo.borderColor);
}
