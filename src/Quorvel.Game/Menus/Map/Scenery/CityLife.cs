/*
 * Makes the decoration that BuildCity places on the map: cars, a train, a boat, stars, dancing
 * guests and music notes. Each method returns a finished element whose attached effects move it,
 * so nothing here has to be updated from outside. Positions are in the map picture's units.
 */
namespace Quorvel.Game.Menus;

/// <summary>Everything on the map that moves only to make it a city.</summary>
public static class CityLife
{
    /// <summary>
    /// Pictures are numbered from 1 to this count, so it must match the pictures that exist.
    /// </summary>
    private const int CarModels = 4;
    private const int PartygoerModels = 4;
    private const float CarWidth = 200;
    private const float TrainWidth = 760;
    private const float SecondsPerBeat = 0.48f;

    /// <summary>The centre lines of the streets that cross the whole map.</summary>
    private static readonly float[] Streets = [1686, 3214, 3900, 4490];

    private static readonly Vector2[] BrightStars = [new(620, 220), new(880, 470), new(130, 640), new(470, 560), new(990, 170)];

    /// <summary>
    /// Gives each street two cars, the upper going left and the lower right, both slower or faster
    /// by street. Street 1 at 3214 has car 2 at 3142 with speed -172 and car 3 at 3188 with speed
    /// 212. The term i / 2 shifts the pairing on the later streets: there, indices 4 and 6 use
    /// pictures 1 and 3.
    /// </summary>
    public static Element Traffic() => new([.. Streets.SelectMany((street, i) => new[]
    {
        Car(2 * i, street - 72, speed: -150 - (22 * i)),
        Car((2 * i) + 1 + (i / 2), street - 26, speed: 230 - (18 * i)),
    })]);

    /// <summary>
    /// Crossing turns the pause into distance: 6 seconds at 420 add 2520 units to each round.
    /// </summary>
    public static Element Train() =>
        new Image("city/train").Width(TrainWidth).Anchor(Align.TopLeft, 0, 3266).With(new Crossing(TrainWidth, speed: 420, pause: 6));

    /// <summary>
    /// The bobbing sits on the picture and the slow drift on the element around it, so each sway
    /// moves an element of its own.
    /// </summary>
    public static Element Boat() =>
        new Element(new Image("city/boat").With(new Sway(new Vector2(0, 5), 2.6f) { Degrees = 1.5f }))
            .Size(300, 140)
            .Anchor(Align.TopLeft, 170, 2390)
            .With(new Sway(new Vector2(150, 0), 38));

    public static Element Stars() =>
        new([.. BrightStars.Select(star => new Image("fx/sparkle").Size(64).At(star.X, star.Y).With(new Glimmer(1, 3)))]);

    /// <summary>People who dance with their feet on a line of the map.</summary>
    public static Element Partygoers(float ground, params float[] places) => new([.. places.Select((x, i) =>
        new Image($"city/partygoer-{((i + places.Length) % PartygoerModels) + 1}")
            .Size(56, 88)
            .At(x, ground - 44)
            .Pivot(Align.Bottom)
            .With(new Sway(new Vector2(0, 3), SecondsPerBeat) { Degrees = i % 2 == 0 ? 5 : -5 }))]);

    /// <summary>Notes that rise from a window.</summary>
    public static Element Music() => new Particles(new ParticleStyle("icons/music-note")
    {
        Burst = 0,
        Rate = 1.1f,
        Lifetime = 2.6f,
        Size = 52,
        Speed = 110,
        Spread = 110,
        Drag = 0.3f,
        Spin = 0,
        Colors = [Palette.Neon, Palette.Action, Palette.Amber],
    }).Size(60).Set(notes => notes.PlaysWhenShown = true);

    /// <summary>
    /// The index picks both the picture and a pause of 2, 3 or 4 seconds, which keeps neighbouring
    /// cars out of step.
    /// </summary>
    private static Element Car(int index, float top, float speed) => new Image($"city/car-{(index % CarModels) + 1}")
        .Width(CarWidth)
        .Anchor(Align.TopLeft, 0, top)
        .With(new Crossing(CarWidth, speed, pause: 2 + (index % 3)));
}
