namespace Quorvel.Game.Core;

/// <summary>The sticker on a bundle card.</summary>
public enum BundleSticker
{
    None,
    MostPopular,
    Featured,
    BestValue,
}
