namespace Quorvel.Game.Core;

/// <summary>The promoter of a gig.</summary>
public sealed class PromoterInfoDefinition
{
    public string title { get; init; } = "";

    /// <summary>The term of what the promoter says of itself.</summary>
    public string content { get; init; } = "";

    public string websiteLink { get; init; } = "";

    public string websiteDummyText { get; init; } = "";

    public string facebookLink { get; init; } = "";

    public string twitterLink { get; init; } = "";

    public string instagramLink { get; init; } = "";

    public string image { get; init; } = "";

    public Color bottomImageColor { get; init; } = Color.White;

    public Color borderColor { get; init; } = Color.White;
}
