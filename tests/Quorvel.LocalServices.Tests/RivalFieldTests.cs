/*
 * Checks the rivals that the local leaderboards are filled with, using the game's real content
 * folder. One test compares the catalogue with the measured scores, so that no gig is left without
 * them; the other draws fields of rivals repeatedly and checks which of gig, club and day change
 * the result.
 */
using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.LocalServices.Backend;
using static Quorvel.Game.Core.Constants;

namespace Quorvel.LocalServices.Tests;

public sealed class RivalFieldTests
{
    private static readonly string Content = new StageOptions().ContentFolder;
    private static readonly DateOnly Day = new(2026, 6, 3);

    [Fact]
    public void EveryGigHasItsMeasuredScoresOnEachDifficultyThatItIsPlayedOn()
    {
        var catalogue = Catalogue.Load(Content);
        var measured = RivalTuning.Load(Content).Scores;
        // Pairs each ordinary gig with all difficulties but the lowest enum value, and each
        // challenge only with its own.
        var played = catalogue.Gigs
            .SelectMany(gig => Enum.GetValues<DifficultyLevel>().Skip(1).Select(level => (gig.GigName, level)))
            .Concat(catalogue.Challenges.DailyChallenges.Select(gig => (gig.GigName, gig.DifficultyLevel)))
            .Concat(catalogue.Challenges.WeeklyChallenges.Select(gig => (gig.GigName, gig.DifficultyLevel)));

        // A gig missing from the scores gives null, which fails the assertion with its message
        // instead of throwing.
        Assert.All(played, gig => Assert.True(measured.GetValueOrDefault(gig.GigName)?.ContainsKey(gig.Item2), $"{gig} is not measured."));
    }

    [Fact]
    public void AGigsRivalsAreDrawnAnewEachDayAndAChallengesOnceForItsPeriod()
    {
        var gig = Catalogue.Load(Content).Gigs[0];
        var (id, club) = (DatabaseHandler.IdText(gig.GigId), DatabaseHandler.IdText(gig.ClubSetup.ClubId));
        // The challenge of 3 June has index 3, counted from one, and so stands at position 2.
        var challengeClub = DatabaseHandler.IdText(Catalogue.Load(Content).Challenges.DailyChallenges[2].ClubSetup.ClubId);

        // Each field anew, as after a restart.
        static RivalEntry[] On(string gig, string club, DateOnly day) => new RivalField(() => RivalSource.From(Content)).On(gig, club, day);

        var today = On(id, club, Day);
        Assert.Equal(today, On(id, club, Day));
        Assert.NotEqual(today, On(id, club, Day.AddDays(1)));
        Assert.Equal(today.Length, today.DistinctBy(rival => rival.Nick).Count());
        // The id already names the period, so the day passed in makes no difference.
        Assert.Equal(On("daily-2026-06-03", challengeClub, Day), On("daily-2026-06-03", challengeClub, Day.AddDays(1)));
        Assert.NotEmpty(On("daily-2026-06-03", challengeClub, Day));
        // An unknown gig has no rivals and raises no error.
        Assert.Empty(On("77", club, Day));
        Assert.Equal(challengeClub, RivalSource.From(Content).ClubOf("daily-2026-06-03"));
    }
}
