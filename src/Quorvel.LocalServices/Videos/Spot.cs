namespace Quorvel.LocalServices.Videos;

/// <summary>A short advertisement for a place in the city: three shots, cut to the main part of a record.</summary>
/// <param name="Record">The slug of the record that plays.</param>
/// <param name="Backdrop">The picture behind all three shots.</param>
/// <param name="Wares">The pictures that fan out in the first shot.</param>
/// <param name="Host">The portrait of the second shot.</param>
/// <param name="Building">The picture of the last shot.</param>
/// <param name="Slogans">A term for each shot.</param>
internal sealed record Spot(string Record, string Backdrop, string[] Wares, string Host, string Building, string[] Slogans);
