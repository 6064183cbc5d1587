namespace Quorvel.Game.Core;

/// <summary>Everything in <c>content/catalogue</c>, read and checked. Quests carry progress, so each run loads its own.</summary>
public sealed class Catalogue
{
    public required SpriteCatalog Icons { get; init; }

    public required RecordDefinition[] Records { get; init; }

    public required RecordStatsTable RecordStats { get; init; }

    public required UpgradeTable Upgrades { get; init; }

    /// <summary>The gigs that have flyers in the clubs. The first tutorial gig and the challenge gigs are not among them.</summary>
    public required GigSetupDefinition[] Gigs { get; init; }

    public required ChallengeCalendar Challenges { get; init; }

    public required StoreCatalogue Store { get; init; }

    public required QuestBoard Quests { get; init; }

    public required CareerSetup Career { get; init; }

    public required TutorialSetup Tutorial { get; init; }

    /// <exception cref="ContentException">A file is missing or malformed, or breaks a rule.</exception>
    public static Catalogue Load(string contentRoot) => new CatalogueLoader(contentRoot).Load();
}
