/*
 * Builds the scrolling city: the picture, the landmarks with their captions, the moving scenery,
 * the truck and the four clouds. BuildCity places the landmarks and keeps references to them and
 * their guests, which it then passes to the cloud that covers them. ProgressCloudsHandler receives
 * the clouds' scripts in the order of unlocking. Button presses lead back to the handlers in the
 * other parts of MapMenu.
 */
namespace Quorvel.Game.Menus;

// The city itself. Places are in the map picture's units, from its top left.
public sealed partial class MapMenu
{
    /// <summary>
    /// The scroll positions for the clouds are fractions of the scroll range that this height
    /// gives, so a change here moves what they show.
    /// </summary>
    private static readonly Vector2 MapSize = new(1080, 4800);

    /// <summary>
    /// Set while BuildCity runs, and kept for ScrollToClub02, which centres the map on this
    /// landmark.
    /// </summary>
    private Element _club02Transform = null!;
    private Button _adCar = null!;

    private Element BuildCity()
    {
        // The sign's position is measured within the landmark's own picture, not on the map.
        var inn = Club(Clubs.TrainwreckInn, OnSmallClubClicked, "trainwreck-inn", new(272, 346), HighlightableUiObjects.MapClub01);
        var blackout = Club(Clubs.ClubBlackout, OnClubClicked, "club-blackout", new(275, 262), HighlightableUiObjects.MapClub02);
        var wherehaus = Club(Clubs.Wherehaus, OnWhereHausClicked, "wherehaus", new(282, 258), HighlightableUiObjects.MapClub03);
        var rooftop = Club(Clubs.Rooftop, OnRooftopClicked, "rooftop", new(254, 348), null);
        // The landmarks are made before the tree because it needs them twice: once to place them,
        // and once for their captions.
        var (home, store, board) = (BuildHome(), BuildStore(), BuildChallengeBoard());

        // Arguments are evaluated from left to right, so each lot and group of guests must be
        // captured above the Cloud call that uses it. The four clouds go from the bottom of the
        // map to the top, and their order must match the scroll positions in MapMenu: index 0 is
        // the store's cloud, index 3 the rooftop's.
        return new Image("city/map").Size(MapSize.X, MapSize.Y).Holding(
            CityLife.Stars(),
            CityLife.Train(),
            CityLife.Boat(),
            rooftop.StandAt(400, 846).As(out var rooftopLot),
            wherehaus.StandAt(20, 1764).As(out var wherehausLot),
            new Landmark("haunted-house", "HauntedHouse", OnHauntedHouseClicked).StandAt(10, 2640).As(out var hauntedLot),
            blackout.StandAt(496, 2646).As(out _club02Transform),
            inn.StandAt(16, 3312),
            board.StandAt(730, 3462),
            home.StandAt(20, 3970),
            store.StandAt(606, 3966).As(out var storeLot),
            CityLife.Partygoers(3858, 96, 140, 500, 548),
            CityLife.Partygoers(4446, 660, 1010).As(out var storeGuests),
            CityLife.Partygoers(3172, 470, 520, 930, 975, 1020).As(out var blackoutGuests),
            CityLife.Partygoers(2296, 60, 105, 560, 610, 655).As(out var wherehausGuests),
            CityLife.Partygoers(1644, 330, 375, 420, 900, 945).As(out var rooftopGuests),
            CityLife.Traffic(),
            new Element(rooftop.Caption, wherehaus.Caption, blackout.Caption, inn.Caption, board.Caption, home.Caption, store.Caption),
            BuildTruck().At(540, 4440),
            Cloud(CloudBank.OverStore, [storeLot], storeGuests, store.Caption).As(out var first),
            Cloud(CloudBank.OverBlackout, [_club02Transform, hauntedLot], blackoutGuests, blackout.Caption).As(out var second),
            Cloud(CloudBank.OverWherehaus, [wherehausLot], wherehausGuests, wherehaus.Caption).As(out var third),
            Cloud(CloudBank.OverRooftop, [rooftopLot], rooftopGuests, rooftop.Caption).As(out var fourth))
            .With(new ProgressCloudsHandler([.. new[] { first, second, third, fourth }.Select(cloud => cloud.Get<ProgressCloudScript>())]));
    }

    /// <summary>
    /// Puts a cloud's pieces and meter into one element and gives its script the lots and figures
    /// that belong to it. The lots are the landmarks beneath; the figures are the guests and
    /// captions.
    /// </summary>
    private Element Cloud(CloudBank bank, Element[] lots, params Element[] figures)
    {
        // The same pieces serve as children of the element and as the script's own set, so they
        // must be created only once.
        var pieces = bank.CreatePieces();
        var meter = UnlockMeterScript.Create(bank.Target, out var meterScript).At(bank.Meter.X, bank.Meter.Y);

        // The first cloud asks for no fame, and must stay shut until the tutorial opens it.
        return new Element(pieces)
            .Holding(bank == CloudBank.OverStore ? AfterTutorial(meter) : meter)
            .With(new ProgressCloudScript(pieces, meterScript, lots, figures));
    }

    /// <summary>
    /// The club's number ties together the landmark's name, its notification and its UiClubHandler,
    /// so all three must use the same value. The notification is placed relative to the sign: for
    /// the inn, (272, 346) gives (488, 262).
    /// </summary>
    private static Landmark Club(Clubs club, Action onClick, string picture, Vector2 sign, HighlightableUiObjects? target)
    {
        var plate = Plate(Kit.Amount("smiley", out var smileys, 34));
        // UiClubHandler receives this label, which sits in the plate under the landmark.
        return new Landmark(picture, $"Club{(int)club}", onClick, target)
            .LitAt(sign, 620)
            .Captioned(plate)
            .Holding(new NotificationScriptClub((int)club).Build().At(sign.X + 216, sign.Y - 84))
            .With(new UiClubHandler((int)club, smileys));
    }

    private Landmark BuildHome() => new Landmark("home", "Home", HomeClicked, HighlightableUiObjects.MapHome)
        .LitAt(new(196, 290), 380)
        .Captioned(Plate(Kit.Heading("Terms/MapHome", 32)))
        .Holding(CityLife.Music().At(210, 150), new NotificationScriptHome().Build().At(376, 130));

    private Landmark BuildStore() => new Landmark("record-store", "Store", RecordStoreClicked, HighlightableUiObjects.MapStore)
        .LitAt(new(220, 222), 500)
        .Captioned(Plate(Kit.Heading("Terms/MapStore", 32)))
        .Holding(new NotificationScriptStore().Build().At(396, 150));

    /// <summary>
    /// Shows the board with a name, a fame requirement and a padlock, and hands all of them to
    /// UiFameUnlockScript together with the threshold from MapTuning.
    /// </summary>
    private Landmark BuildChallengeBoard()
    {
        // The landmark comes first because the script needs both it and its picture.
        var board = new Landmark("challenge-board", "Challenges", OnChallengesPressed);
        var (name, padlock) = (Kit.Heading("Terms/MapChallenges", 32), Kit.Icon("lock", 130).At(168, 190));
        var requirement = Kit.Amount("fame", out var fameNeeded, 34);
        board.Captioned(Plate(name, requirement)).Holding(padlock);
        return board.With(new UiFameUnlockScript(MapTuning.Load().FameForChallenges, board)
        {
            MyImages = [board.Picture],
            TextParent = name,
            RequirementsParent = requirement,
            RequirementsText = fameNeeded,
            LockImage = padlock,
        });
    }

    /// <summary>
    /// Starts hidden and is stored in _adCar, which WaitForAd later switches on. It must exist
    /// before DrawAd runs, as that hides it at once.
    /// </summary>
    private Button BuildTruck() => Offer(AdPlacementTypes.Cash, "city/ad-truck", "cash", Align.Top, -44)
        .Size(340, 220).Named("AdTruck").With(new PopIn()).Hidden().As(out _adCar);
}
