/*
 * Turns moments on the map, in flyers and in small dialogs into analytics events: each method
 * makes one Send with a fixed name and at most one parameter. Names and keys go out as written
 * here, so altering one starts a separate series in the reports, while the methods can be renamed
 * freely.
 */
namespace Quorvel.Game.Services;

// The events of the map, the flyers and the small dialogs.
public sealed partial class AnalyticsHandler
{
    public void MainMenuItemTapped() => Send("mainmenu_item_tapped");

    /// <summary>
    /// Static for the caller's convenience, but it still needs the handler's Instance to exist.
    /// </summary>
    public static void ClubTapped(int clubId) => Instance.Send("club_tapped", ("club_id", clubId));

    public void ClubUnlocked(int clubId) => Send("club_unlocked", ("club_id", clubId));

    public void FlyerTapped(int levelId) => Send("flyer_tapped", ("level_id", levelId));

    public void FlyerUnlocked() => Send("flyer_unlocked");

    public void DifficultyChanged() => Send("difficulty_changed");

    public void PromoterWindowOpened(string title) => Send("promoter_window_opened", ("promoter", title));

    public void PromoterLinkClicked(string link) => Send("promoter_link_clicked", ("link", link));

    public void ArtistSpotifyClicked(string artist) => Send("artist_spotify_clicked", ("artist", artist));

    public void ArtistFacebookClicked(string artist) => Send("artist_facebook_clicked", ("artist", artist));

    // Misspelt, but reports are filed under this name.
    public void RatingAppeared() => Send("rating_appeader");

    /// <summary>
    /// This method and the next split ratings into two events by range, instead of sending the
    /// number as a parameter.
    /// </summary>
    public void Rating13Clicked() => Send("rating_1-3_clicked");

    public void Rating45Clicked() => Send("rating_4-5_clicked");

    public void RatingRateClicked() => Send("rating_rate_clicked");

    public void RatingNoThanksClicked() => Send("rating_nothanks_clicked");
}
