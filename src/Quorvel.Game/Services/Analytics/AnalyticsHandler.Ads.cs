/*
 * Reports offers, watched videos and free rewards through three channels: Send, SendToAttribution
 * and SendToSocial. DescribeAd gives an offered and a watched video the same four parameters, so
 * that the two can be set against each other.
 */
namespace Quorvel.Game.Services;

// The events of offers and their videos.
public sealed partial class AnalyticsHandler
{
    public void AdBeginWatch(bool ready) => Send("ad_beginwatch", ("ready", ready));

    /// <summary>
    /// Placement and source go out as their enum names, so renaming a member changes what is
    /// reported.
    /// </summary>
    public void AdOffered(bool rewarded, string network, AdPlacements placement, AdSource source) =>
        Send("ad_offered", DescribeAd(rewarded, network, $"{placement}", source));

    public static void AdWatched(string result, bool rewarded, string network, string placementName, AdSource source)
    {
        Instance.Send("ad_watched", [("result", result), .. DescribeAd(rewarded, network, placementName, source)]);
        // Attribution gets a shorter event, with the quantity as text rather than a number.
        Instance.SendToAttribution(new AnalyticsEvent("ad_watched", ("placement_id", placementName), ("quantity", "1")));
    }

    public void GigEndAdSkipped() => Send("gigend_ad_skipped");

    public void AdCarFreeClicked() => SendToSocial("ad_car_free");

    public void AdDroneFreeClicked() => SendToSocial("ad_drone_free");

    private static (string, object)[] DescribeAd(bool rewarded, string network, string placementName, AdSource source) =>
        [("rewarded", rewarded), ("ad_network", network), ("placement_id", placementName), ("ad_source", $"{source}")];

    private void SendToAttribution(AnalyticsEvent reported)
    {
        // Events that come before attribution is initialized are dropped, not kept for later.
        if (AttributionInitialized)
        {
            services.Attribution.LogEvent(reported);
        }
    }
}
