namespace Quorvel.Game.Menus;

/// <summary>A button that opens one of an artist's pages in the browser.</summary>
public sealed class InfoMenuArtistLinkScript
{
    private readonly string _artist;
    private string _myUrl = "";
    private LinkType _myLinkType;

    public InfoMenuArtistLinkScript(string artist) => (_artist, Button) = (artist, Kit.IconButton("link", OnArtistLinkButtonPressed, 96));

    /// <summary>Where a link leads: to the artist's page, or to the artist's music.</summary>
    public enum LinkType
    {
        Facebook,
        Spotify,
    }

    public LipButton Button { get; }

    public void SetupArtistLink(string artistLink, string linkSprite, LinkType linkType) =>
        (_myUrl, Button.Icon.Sprite, _myLinkType) = (artistLink, linkSprite, linkType);

    public void OnArtistLinkButtonPressed()
    {
        if (_myUrl.Length == 0)
        {
            return;
        }

        Action<string> report = _myLinkType switch
        {
            LinkType.Facebook => AnalyticsHandler.Instance.ArtistFacebookClicked,
            LinkType.Spotify => AnalyticsHandler.Instance.ArtistSpotifyClicked,
            _ => throw new ArgumentOutOfRangeException(nameof(LinkType)),
        };
        report(_artist);
        ExternalLinks.Open(_myUrl);
    }
}
