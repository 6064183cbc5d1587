namespace Quorvel.Playtest;

/// <summary>Packing the bags: with a warning, with a record picked up, and full.</summary>
public sealed class PreGigTour : Tour
{
    public override void Prepare(GameDataHandler save) => RecordBagSetup.Instance.RemoveRecord(bagNumber: 1, spot: 3);

    public override void Walk(GameDriver game, Album album)
    {
        game.Press("QuickPlay");
        album.Take(game, "pre-gig");
        game.Press(game.Shown<CollectionItemScript>().Last(item => !item.InBag));
        album.Take(game, "pre-gig-selected");
        game.Press("EmptySlot");
        game.Press("Sort");
        album.Take(game, "pre-gig-packed");
    }
}
