/*
 * Checks clubs, gigs, challenges, the tutorial and the career while their files are being read.
 * CheckClubGig and CheckChallengeGig add their own rules to CheckGig, which the tutorial's gig
 * passes through too. CheckCareer looks into the upgrades and the club gigs, so Load must have
 * stored both before it reads the career.
 */
using static Quorvel.Game.Core.ContentRule;

namespace Quorvel.Game.Core;

// The rules of clubs, gigs and the career.
internal sealed partial class CatalogueLoader
{
    /// <summary>
    /// Empty until gigs.json has been read; CheckCareer would then find no first gig for any club.
    /// </summary>
    private GigSetupDefinition[] _gigs = [];

    private static void CheckChallenges(ChallengeCalendar calendar)
    {
        Require(calendar is { DailyChallenges.Length: > 0, WeeklyChallenges.Length: > 0 }, "both lists need at least one gig.");
        // The reader's null checks do not cover the items of a list, so a null gig has to be
        // refused here.
        NoGaps("dailyChallenges", calendar.DailyChallenges);
        NoGaps("weeklyChallenges", calendar.WeeklyChallenges);
    }

    private void CheckClub(ClubSetupDefinition club)
    {
        Require(Enum.IsDefined((Clubs)club.ClubId), $"there is no club with the clubId {club.ClubId}.");
        Require(club.DanceOMeterMaxValue > 0, "danceOMeterMaxValue must be above 0.");
        Require(club.clubTemplate.Length > 0, "clubTemplate is needed.");
    }

    private void CheckGig(GigSetupDefinition gig)
    {
        const int Entries = 6;
        Require(gig.ClubSetup.clubTemplate.Length > 0, "clubSetup is needed.");
        Require(gig.GigTime > 0, "gigTime must be above 0.");
        Require(gig.DecorationIndex >= 1, "decorationIndex counts from 1.");
        Each("dancersWithColors", gig.DancersWithColors, dancers => Require(dancers.Amount >= 0, "amount must be 0 or more."));
        Require(gig.RandomDancers >= 0, "randomDancers must be 0 or more.");
        // Both amounts above may be 0 on their own, but the crowd as a whole may not.
        Require(gig.CrowdSize > 0, "the gig has no dancers.");
        Require(
            gig is { StarRequirements.Length: Entries, CashFromStars.Length: Entries, FameFromStars.Length: Entries },
            "starRequirements, cashFromStars and fameFromStars need an entry each for 0 to 5 smileys.");
        // Pairs each entry with the next, so 0, 10, 20 gives (0, 10) and (10, 20) and passes,
        // while two equal neighbours fail. The length check has to come first, as the slice needs
        // at least one entry.
        Require(gig.StarRequirements.Zip(gig.StarRequirements[1..]).All(pair => pair.First < pair.Second), "starRequirements must rise.");
        Require(gig.CashFromStars.Concat(gig.FameFromStars).All(pay => pay >= 0), "cash and fame must be 0 or more.");
    }

    private void CheckClubGig(GigSetupDefinition gig)
    {
        CheckGig(gig);
        RequireArt(gig.FlyerSprite);
        Require(gig.LevelId >= 1, "levelId must be 1 or more, or the gig would store no result.");
        Require(gig.GigId is >= 1 and < GigData.FirstDiscardedGigId, $"gigId must be 1 to {GigData.FirstDiscardedGigId - 1}.");
        RequireUnique($"levelId {gig.LevelId}");
        // A levelId is unique among all club gigs, but a gigId only within its club, so the club
        // is part of the text that is compared.
        RequireUnique($"gigId {gig.GigId} in club {gig.ClubSetup.ClubId}");
    }

    private void CheckChallengeGig(ChallengeGigSetupDefinition gig)
    {
        CheckGig(gig);
        RequireArt(gig.FlyerSprite);
        Require(gig.LevelId >= 1, "levelId must be 1 or more, or the gig would store no result.");
    }

    private void CheckTutorial(TutorialSetup tutorial) => Within("tutorialGigSetup", () => CheckGig(tutorial.TutorialGigSetup));

    private void CheckCareer(CareerSetup career)
    {
        Require(career.StartingRecords.Count >= BagData.SlotCount, $"startingRecords needs {BagData.SlotCount} records for the first bag.");
        Each("startingRecords", career.StartingRecords, start =>
        {
            RequireUnique($"starting record {start.Record.Slug}");
            // Levels count from 0: a rarity with 5 levels allows 0 to 4. CheckUpgrades has made
            // sure that each rarity has an entry to look up.
            Require(start.Level >= 0 && start.Level < _upgrades.MaxLevels[start.Record.RecordRarity], "the record has no such level.");
        });

        var fame = career.FameToUnlockClubs;
        // The pattern also refuses an empty list. 0, 100, 100 passes, since equal neighbours keep
        // their order when sorted; 0, 200, 100 does not.
        Require(fame is [0, ..] && fame.SequenceEqual(fame.Order()), "fameToUnlockClubs must start at 0 and never fall.");
        for (var clubId = 1; clubId <= fame.Count; clubId++)
        {
            // The entry at index 0 belongs to club 1, so three entries ask for gigs in clubs 1 to
            // 3. The first gig is the earliest in gigs.json, and a club without one gives null,
            // which fails the pattern below.
            var firstGig = _gigs.FirstOrDefault(gig => gig.ClubSetup.ClubId == clubId);
            Require(firstGig is { StarsToUnlock: 0 }, $"fameToUnlockClubs opens club {clubId}, which needs a first gig for 0 smileys.");
        }

        NoGaps("promoPackRewardSets", career.PromoPackRewardSets);
        Require(career.PromoPackRewardSets.Count > 0, "promoPackRewardSets needs a reward set.");
        Require(career is { PromoPackCooldown: >= 0, PromoSmileysRequired: > 0 }, "the promotional package needs a wait and smileys.");
    }
}
