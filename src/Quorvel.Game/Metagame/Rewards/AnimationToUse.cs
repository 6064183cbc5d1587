namespace Quorvel.Game.Metagame;

/// <summary>The container that opens on the reward screen.</summary>
public enum AnimationToUse
{
    FlightCase,
    Promo,
    DecoCase,
    Backpack,
    RecordBag,
}
