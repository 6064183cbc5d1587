using System.Collections.Concurrent;

namespace Quorvel.LocalServices.Backend;

/// <summary>What the rivals are drawn from: the tuning, and the game's gigs and challenges to tell what each board is.</summary>
internal sealed class RivalSource(RivalTuning tuning, Catalogue catalogue)
{
    private static readonly ConcurrentDictionary<string, Lazy<RivalSource>> Loaded = [];

    public RivalTuning Tuning => tuning;

    /// <summary>Read once for each content folder; the files do not change while the program runs.</summary>
    public static RivalSource From(string contentFolder) => Loaded.GetOrAdd(
        contentFolder,
        folder => new(() => new RivalSource(RivalTuning.Load(folder), Catalogue.Load(folder)))).Value;

    /// <summary>The club whose id the game sends with a challenge's board; none for a challenge that this calendar did not name.</summary>
    public string? ClubOf(string challengeId) =>
        ChallengePeriod.IndexOf(challengeId) is var (kind, index) && Challenge(kind, index) is { } challenge
            ? DatabaseHandler.IdText(challenge.ClubSetup.ClubId)
            : null;

    public RivalBoard? Find(string gig, string club)
    {
        if (ChallengePeriod.IndexOf(gig) is var (kind, index))
        {
            var challenge = Challenge(kind, index);
            var field = kind == ChallengePeriod.Daily ? tuning.DailyField : tuning.WeeklyField;
            return challenge is null || DatabaseHandler.IdText(challenge.ClubSetup.ClubId) != club
                ? null
                : new RivalBoard(challenge, challenge.DifficultyLevel, field, IsChallenge: true);
        }

        var played = catalogue.Gigs.FirstOrDefault(definition =>
            DatabaseHandler.IdText(definition.GigId) == gig && DatabaseHandler.IdText(definition.ClubSetup.ClubId) == club);
        return played is null ? null : new RivalBoard(played, null, tuning.GigField, IsChallenge: false);
    }

    private ChallengeGigSetupDefinition? Challenge(string kind, int index)
    {
        var table = kind == ChallengePeriod.Daily ? catalogue.Challenges.DailyChallenges : catalogue.Challenges.WeeklyChallenges;
        return table.Length > 0 ? table[Math.Clamp(index - 1, 0, table.Length - 1)] : null;
    }
}

/// <summary>The gig of a board, the difficulty that it is played on if only one, and how many rivals play it.</summary>
internal sealed record RivalBoard(GigSetupDefinition Gig, DifficultyLevel? Difficulty, int[] Field, bool IsChallenge);
