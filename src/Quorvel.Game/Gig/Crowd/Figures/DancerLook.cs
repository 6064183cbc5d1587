/*
 * Holds the choices that DancerModel, DancerHead and DancerTorso turn into shapes and paint, and
 * DancerFigure into proportions.
 */
namespace Quorvel.Game.Gig;

/// <summary>One person of the crowd, apart from the colour of their clothes.</summary>
public sealed record DancerLook(
    DancerLook.Builds Build, Color Skin, DancerLook.HairStyles HairStyle, Color Hair, DancerLook.Outfits Outfit, DancerLook.Faces Face)
{
    public enum Builds
    {
        Petite,
        Average,
        Lanky,
        Broad,
        Round,
    }

    /// <summary>
    /// Cap and Beanie take the clothes' colour, so with them Hair shows just in the brows and a
    /// beard.
    /// </summary>
    public enum HairStyles
    {
        Bald,
        Short,
        Quiff,
        Mohawk,
        Afro,
        Bob,
        Long,
        Buns,
        Ponytail,
        Cap,
        Beanie,
    }

    public enum Outfits
    {
        Tee,
        Jacket,
        Shorts,
        CropTop,
        Dress,
    }

    public enum Faces
    {
        Smile,
        Lipstick,
        Beard,
        Shades,
    }
}
