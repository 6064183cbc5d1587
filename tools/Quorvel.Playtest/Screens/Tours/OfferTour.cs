/*
 * Takes each offer in turn from the map: the truck, the drone with its gem pack and videos, and
 * the promotional pack up to its purchase. The last two menus are opened by direct calls. TakeSpot
 * pictures a video while it plays, and the pages are closed between offers so that the next one
 * can be pressed.
 */
namespace Quorvel.Playtest;

/// <summary>The truck, the drone, the promotional pack, the double pay, and the videos and the checkout behind them.</summary>
public sealed class OfferTour : Tour
{
    public override void Walk(GameDriver game, Album album)
    {
        game.ArriveWithTruck();
        album.Take(game, "offer-map-truck");
        game.Press("AdTruck");
        album.Take(game, "offer-truck");
        game.Press("Terms/OfferWatch");
        // No CloseVideo follows, unlike in the loop below: the next picture shows the truck's
        // payment.
        TakeSpot("store");
        album.Take(game, "offer-truck-paid", settleSeconds: 2);
        game.FinishDialog();

        game.WaitForDrone();
        album.Take(game, "offer-map-drone");
        game.Press("AdDrone");
        album.Take(game, "offer-drone");
        game.Press("BuyGemPack");
        album.Take(game, "checkout-gems");
        game.Back();
        // The names only label the pictures and do not choose a video, so they must stand in the
        // order in which the presses bring the videos up.
        foreach (var spot in new[] { "blackout", "wherehaus", "rooftop" })
        {
            game.Press("Terms/OfferWatch");
            TakeSpot(spot);
            game.Press("CloseVideo");
        }

        game.Back();
        game.Press("PromoPack");
        album.Take(game, "offer-pack");
        game.Press("BuyPromoPack");
        album.Take(game, "checkout-pack");
        game.Press("Terms/LocalPurchaseConfirm");
        album.Take(game, "offer-pack-bought");
        // Opens the pack again after the purchase, to show the one offered next.
        game.Press("PromoPack");
        album.Take(game, "offer-pack-next");
        game.Back();

        // No flow opens the first, and the second comes only by chance after a gig.
        PromoPackageMenu.Show();
        album.Take(game, "offer-free-package", settleSeconds: 1.5);
        game.Back();
        HombreAdMenu.Show(1240);
        album.Take(game, "offer-double-cash", settleSeconds: 3);

        // Each settling goes on from the last, so the three pictures show the video about 2.2
        // seconds apart.
        void TakeSpot(string name)
        {
            album.Take(game, $"video-{name}-1", settleSeconds: 2.2);
            album.Take(game, $"video-{name}-2", settleSeconds: 2.2);
            album.Take(game, $"video-{name}-3", settleSeconds: 2.2);
        }
    }
}
