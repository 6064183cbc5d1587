namespace Quorvel.Game.Services;

/// <summary>The pages that the game opens in the browser.</summary>
public sealed class ExternalLinks(OnlineSettings settings) : Singleton<ExternalLinks>
{
    public string PrivacyPolicy => settings.PrivacyPolicyLink;

    public string StorePage => settings.StorePageLink;

    public string Playlist => settings.PlaylistLink;

    public string SocialPage => settings.SocialPageLink;

    public string ChatInvite => settings.ChatInviteLink;

    public string FeedbackAddress => settings.FeedbackAddress;

    /// <summary>Opens a page, and only one when its button is clicked twice.</summary>
    public static void Open(string address)
    {
        Stage.Current.Interface.GuardAgainstDoubleClick();
        App.OpenLink(address);
    }
}
