/*
 * Checks the views that show records (collection page, bag, bag panel, info menu and store card)
 * without going through the menus that normally hold them. Put hangs a view on the map's canvas,
 * the test fills it through its setup methods, and the result is read from its slots or from the
 * screen. The constructor gives the player a copy of the first record, which the bag panel then
 * shows and upgrades.
 */
using static Quorvel.Game.Menus.CollectionItemScript;

namespace Quorvel.Game.Tests.Menus;

/// <summary>The views of records, each put on the map by itself.</summary>
public sealed class RecordViewTests : CityRig
{
    /// <summary>
    /// The copy is kept out of the bags, so the bags' contents are not changed by the setup.
    /// </summary>
    public RecordViewTests() => Start(save => save.AcquireRecord(Records[0].RecordID, 1, addToBags: false));

    private static IReadOnlyList<RecordDefinition> Records => RecordBank.Instance.GetRecords();

    [Fact]
    public void APageTakesItsShareOfTheQueueAndABagAlwaysHasFourSlots()
    {
        var (page, bag) = (Put(new CollectionPageScript(MenuType.PreGigMenu)), Put(new UIBagHandler(MenuType.PreGigMenu)));

        // Eleven records are queued and the page has room for eight, so records 8 to 10 come back
        // for the next page.
        var rest = page.PopulatePage(new Queue<RecordDefinition>(Records.Take(11)));
        bag.PopulateBag([Records[0], Records[1]], bagIndex: 1);

        Assert.Equal(Records.Take(8), page.FindAll<CollectionItemScript>().Select(slot => slot.Record!.Record));
        Assert.Equal(Records.Skip(8).Take(3), rest);
        // Two records fill the first two slots and the others stay empty, giving four slots and
        // the text "2/4".
        Assert.Equal([Records[0], Records[1], null, null], bag.Slots.Select(slot => slot.Record?.Record));
        Assert.True(Game.Reads("Max:\n2/4"));
    }

    [Fact]
    public void TheBagsPanelFollowsAnUpgradeMadeFromIt()
    {
        var panel = new BagActiveRecordHandler();
        MenuManager.Instance.Owner.AddChild(panel.Build());
        // Draws the panel one layer above the map's canvas, so the map doesn't cover the buttons
        // pressed below.
        panel.UpdateCanvasSortOrder(MapMenu.Instance.Canvas.SortingOrder + 1);
        panel.SetupActiveRecord(UpgradeHandler.Instance.GetUpgradeableRecord(Records[0]), inBag: true, new Vector2(300, 700));

        // The upgrade is made in the view that "info" opens, after the panel was set up with the
        // record.
        Game.Press("info");
        Game.Press("Terms/Upgrade");

        Assert.True(Game.Reads("Level2"));
    }

    [Fact]
    public void TheInfoOffersNoUpgradeAtTheTopLevelAndLinksOnlyWhatTheArtistHas()
    {
        var linked = Records.First(record => record.SpotifyLink.Length > 0);
        // Both links must be empty here; a record with just one of them would still have something
        // to link to.
        var exclusive = Records.First(record => record is { SpotifyLink: "", FacebookLink: "" });
        // Saved before GetUpgradeableRecord is called, so the record handed to the menu already
        // carries the top level.
        Save.SaveUpgrade(new UpgradeData { RecordID = linked.RecordID, Level = UpgradeHandler.Instance.GetMaxLevel(linked) });

        InfoMenu.Show(UpgradeHandler.Instance.GetUpgradeableRecord(linked));
        Game.Press("icons/music-note");
        Assert.Equal([new Uri(linked.SpotifyLink)], Game.OpenedLinks);
        Assert.Equal((true, false, false), (Game.Reads("Terms/MaxLevel"), Game.Reads("Terms/Upgrade"), Game.Reads("Terms/Exclusive")));

        Game.Back();
        InfoMenu.Show(UpgradeHandler.Instance.GetUpgradeableRecord(exclusive));
        Game.Run(0.5);
        Assert.Equal((true, false), (Game.Reads("Terms/Exclusive"), Game.CanPress("icons/music-note")));
    }

    [Fact]
    public void ARecordsCardIsForSaleOnlyWhileItIsInStock()
    {
        var card = Put(new StoreItem());
        card.SetupStoreItem(MasterCatalog.Instance.StoreRecordsCatalog[0], inStore: true);
        // Single also demands that the card has exactly one button.
        var button = card.FindAll<Button>().Single();

        // Stock goes 1, then 2 ("x2"), then down to 0, where the button is disabled and the
        // sold-out text appears.
        card.SetupStock(1);
        card.AddToStock();
        Assert.Equal((true, true, false), (button.Interactable, Game.Reads("x2"), Game.Reads("Terms/SoldOut")));

        card.RemoveFromStock();
        card.RemoveFromStock();
        Assert.Equal((false, true), (button.Interactable, Game.Reads("Terms/SoldOut")));
    }

    /// <summary>
    /// Returns the view with its own type, so a test can add it and keep it in one expression.
    /// </summary>
    private static T Put<T>(T view)
        where T : Element => MapMenu.Instance.Canvas.AddChild(view);
}
