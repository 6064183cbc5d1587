/*
 * Checks the flyers of a club screen: suggested difficulty and pay, seals that break once, and
 * timers that keep counting while the game is closed. The tests write gig results into the save
 * through Start, open the club, then read the texts under a named flyer. Restart shows which
 * changes were stored.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class ClubTests : CityRig
{
    private static List<GigSetupDefinition> InnGigs => GigSetupHandler.Instance.GetGigsByClubId((int)Clubs.TrainwreckInn);

    /// <summary>
    /// The column indexes CashFromStars: two smileys suggest Beginner and the pay in column 3, five
    /// suggest Superstar and column 5. Choosing Easy must then show column 3, whatever was
    /// suggested.
    /// </summary>
    [Theory]
    [InlineData(2, "Terms/Beginner", 3)]
    [InlineData(3, "Terms/Pro", 4)]
    [InlineData(5, "Terms/Superstar", 5)]
    public void AFlyerSuggestsADifficultyAndShowsThePayOfTheChosenOne(int smileys, string difficulty, int column)
    {
        Start(save => save.SetResult(InnGigs[0], smileys));
        Game.Press("Club1");
        Assert.Contains(Localize(difficulty), TextsOf("Flyer1"));
        Assert.Contains($"{InnGigs[0].CashFromStars[column]}", TextsOf("Flyer1"));

        Game.Run(0.5);
        Game.Press(Named("Flyer1").FindAll<Toggle>().Single(toggle => toggle.Name == "Easy"));
        Assert.Contains($"{InnGigs[0].CashFromStars[3]}", TextsOf("Flyer1"));
    }

    [Fact]
    public void ASealBreaksOnceForGoodAndLeavesTheBadge()
    {
        Start(save => save.SetResult(InnGigs[0], smileys: 2), save => save.SetResult(InnGigs[2], smileys: 3));
        // Counts openings, since a double click must break the seal only once.
        var broken = 0;
        EventManager.StartListening(Events.FlyerTappedOpen, () => broken++);
        Assert.Equal(["1"], TextsOf("Club1"));

        Game.Press("Club1");
        Assert.Contains($"x {InnGigs[3].StarsToUnlock}", TextsOf("Flyer4"));
        Game.Run(0.5);
        Game.ScrollTo(Named("Seal"));
        DoubleClick("Seal");
        Game.Run(2);
        Game.Back();
        Assert.Equal(1, broken);
        Assert.Empty(TextsOf("Club1"));

        Restart();
        Game.Press("Club1");
        Assert.Contains(Localize("Terms/Play"), TextsOf("Flyer2"));
    }

    [Fact]
    public void ATimerStartsOnceAndRunsOnWhileTheGameIsClosed()
    {
        var timed = GigSetupHandler.Instance.Gigs.First(gig => gig.HoursToUnlock > 0);
        var (club, flyer, wait) = (timed.ClubSetup.ClubId, $"Flyer{timed.GigId}", TimeSpan.FromHours(timed.HoursToUnlock));
        // Gives the gigs before the timed one five smileys. GigId counts from 1, so a GigId of 3
        // takes indexes 0 and 1.
        Start(save => GigSetupHandler.Instance.GetGigsByClubId(club)[..(timed.GigId - 1)].ForEach(gig => save.SetResult(gig, 5)));
        ClubMenu.Show(club);
        Game.Press("Timer");

        Game.Clock.Advance(wait - TimeSpan.FromMinutes(10));
        Restart();
        ClubMenu.Show(club);
        Game.Press("Timer");
        // Barely ten minutes were left before the restart, and some game time has passed since, so
        // the display is down to nine full minutes.
        Assert.Contains("TIME TO UNLOCK: 0h 09m", TextsOf(flyer));

        Game.Clock.Advance(TimeSpan.FromMinutes(10));
        Game.RunUntil(() => TextsOf(flyer).Contains(Localize("Terms/Play")), withinSeconds: 2);
    }
}
