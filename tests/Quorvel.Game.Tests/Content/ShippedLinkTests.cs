/*
 * Gathers the links of the settings, the artists and the promoters from the running game and
 * compares the host of each with one reserved domain. Artists and promoters may leave a link
 * empty, but the settings may not, since an empty string is no valid Uri.
 */
namespace Quorvel.Game.Tests.Content;

/// <summary>Out of the box, every page and address that the game can open lies in the domain reserved for examples.</summary>
public sealed class ShippedLinkTests : CityRig
{
    private const string ReservedDomain = "example.org";

    public ShippedLinkTests() => Game.Run(1);

    [Fact]
    public void SettingsArtistsAndPromotersLeadOnlyToTheReservedDomain()
    {
        var (links, content) = (ExternalLinks.Instance, MasterCatalog.Instance.Content);
        var challengeGigs = content.Challenges.DailyChallenges.Concat(content.Challenges.WeeklyChallenges);
        var promoters = content.Gigs.Concat(challengeGigs).Select(gig => gig.promoterSetup).OfType<PromoterInfoDefinition>().Distinct().ToList();
        // With the mailto scheme, Uri.Host yields the part after the at sign, so the address
        // passes through the same check as the pages.
        string[] settings = [links.PrivacyPolicy, links.StorePage, links.Playlist, links.SocialPage, links.ChatInvite, $"mailto:{links.FeedbackAddress}"];
        var artists = content.Records.SelectMany(record => (string[])[record.FacebookLink, record.SpotifyLink]).Where(link => link.Length > 0).ToList();
        var pages = promoters.SelectMany(promoter => (string[])[promoter.websiteLink, promoter.facebookLink, promoter.twitterLink, promoter.instagramLink])
            .Where(link => link.Length > 0)
            .ToList();

        // Without these two checks, empty lists would let the test pass with nothing examined.
        Assert.NotEmpty(artists);
        Assert.NotEmpty(pages);
        Assert.All(settings.Concat(artists).Concat(pages), link => Assert.Equal(ReservedDomain, new Uri(link).Host));
        Assert.All(promoters.Where(promoter => promoter.websiteDummyText.Length > 0), promoter =>
            Assert.StartsWith(ReservedDomain + "/", promoter.websiteDummyText, StringComparison.Ordinal));
    }
}
