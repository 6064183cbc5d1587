/*
 * Maps a side to one of two given values; the other conversions all go through Pick, so an
 * undefined side throws in each of them.
 */
namespace Quorvel.Game.Gig;

/// <summary>Lets one piece of code serve both sides of the DJ table.</summary>
public static class Sides
{
    public static T Pick<T>(this LeftRight side, T left, T right) => side switch
    {
        LeftRight.Left => left,
        LeftRight.Right => right,
        _ => throw new ArgumentOutOfRangeException(nameof(side)),
    };

    /// <summary>
    /// The arguments are swapped on purpose: Left picks the first one, which is Right.
    /// </summary>
    public static LeftRight Other(this LeftRight side) => side.Pick(LeftRight.Right, LeftRight.Left);

    public static MainPlayer AsMainPlayer(this LeftRight side) => side.Pick(MainPlayer.Left, MainPlayer.Right);

    public static CrossFaderState AsCrossFaderState(this LeftRight side) => side.Pick(CrossFaderState.Left, CrossFaderState.Right);
}
