namespace Quorvel.Game.Menus;

/// <summary>Where one cloud lies on the map: the middle of its meter, and the top left corners of its pieces from back to front.</summary>
public sealed record CloudBank(Vector2 Meter, Vector2[] Pieces, HighlightableUiObjects? Target = null)
{
    public static CloudBank OverStore { get; } =
        new(new(840, 4220), [new(520, 3900), new(490, 4110)], HighlightableUiObjects.CloudUnlock01);

    public static CloudBank OverBlackout { get; } = new(
        new(560, 3160),
        [new(-130, 2560), new(250, 2580), new(560, 2600), new(-120, 2790), new(520, 2810), new(190, 2850)],
        HighlightableUiObjects.CloudUnlock02);

    public static CloudBank OverWherehaus { get; } = new(
        new(540, 2230),
        [new(-140, 1680), new(220, 1700), new(520, 1740), new(-170, 1850), new(-110, 1990), new(530, 1990), new(200, 1970)]);

    public static CloudBank OverRooftop { get; } = new(
        new(540, 1510),
        [new(310, 760), new(-90, 1000), new(500, 980), new(200, 1040), new(-110, 1300), new(520, 1290), new(230, 1290)]);

    public CloudPiece[] CreatePieces() => [.. Pieces.Select((corner, index) => new CloudPiece(index, corner))];
}
