namespace Quorvel.Game.Menus;

/// <summary>A gig's poster, with the player's name on the bill.</summary>
public sealed class GigPoster : Image
{
    private const float NameLine = 712;

    private readonly float _scale;
    private readonly Label _playerNameText;

    /// <param name="scale">Posters are drawn 600 by 800, and a gig's font size is in those units.</param>
    public GigPoster(float scale)
    {
        _scale = scale;
        _playerNameText = Kit.Heading().Literal().Size(540 * scale, 92 * scale).At(300 * scale, NameLine * scale);
        this.Holding(_playerNameText).Size(600 * scale, 800 * scale);
    }

    public void Show(GigSetupDefinition gig)
    {
        Sprite = gig.FlyerSprite;
        _playerNameText.Active = gig.FontSize > 0;
        _playerNameText.Sized(gig.FontSize * _scale).Colored(gig.FontColor).Text = Save.PlayerData.Name;
    }
}
