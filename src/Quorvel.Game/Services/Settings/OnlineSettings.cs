namespace Quorvel.Game.Services;

/// <summary>The keys and addresses of this build. A plain class, so that printing it never prints a key.</summary>
public sealed class OnlineSettings
{
    /// <summary>The backend's address; empty for the one on this machine.</summary>
    public string Backend { get; set; } = "";

    public double BackendTimeoutSeconds { get; set; } = 15;

    public string AdsAppKey { get; set; } = "";

    public string AdUnitCar { get; set; } = "";

    public string AdUnitDrone { get; set; } = "";

    public string AdUnitFreebie { get; set; } = "";

    public string AdUnitGigEnd { get; set; } = "";

    public string AttributionKey { get; set; } = "";

    public string PrivacyPolicyLink { get; set; } = "";

    public string StorePageLink { get; set; } = "";

    public string PlaylistLink { get; set; } = "";

    public string SocialPageLink { get; set; } = "";

    public string ChatInviteLink { get; set; } = "";

    public string FeedbackAddress { get; set; } = "";
}
