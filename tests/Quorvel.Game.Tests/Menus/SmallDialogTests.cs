/*
 * Covers the small dialogs that interrupt play: consent, rating, messages and the first name
 * entry. Each test brings the game to the state that raises its dialog, tries to get out with Back
 * or a wrong answer where that must fail, and then answers properly. The consent and rating tests
 * restart at the end, because an answer has to be remembered.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class SmallDialogTests : CityRig
{
    [Fact]
    public void ConsentIsAskedAboveAnyCharacterUntilItIsGiven()
    {
        Game.From(Saves.WithoutTheTutorial);
        // Puts a character's dialog up at the same time; the consent buttons must remain within
        // reach above it.
        DialogHandler.Instance.ShowDialog(new DialogContentStep { ContentString = "Hello" });

        // Neither Back nor reading the policy counts as an answer, so "AcceptConsent" must still
        // be there to press.
        Game.Back();
        Game.Press("Terms/PrivacyPolicy");
        Assert.Equal([new Uri(ExternalLinks.Instance.PrivacyPolicy)], Game.OpenedLinks);
        Game.Press("AcceptConsent");
        Assert.False(GDPRMenu.Exists);

        Restart();
        Assert.False(GDPRMenu.Exists);
    }

    /// <summary>
    /// The number of stars decides which answers follow, and only five stars with "Terms/RateNow"
    /// lead to the store page.
    /// </summary>
    [Theory]
    [InlineData("Stars3", "Terms/Ok", false)]
    [InlineData("Stars4", "Terms/RateNoThanks", false)]
    [InlineData("Stars5", "Terms/RateNow", true)]
    public void TheRatingComesAfterFourGigsAndOnlyUntilItIsAnswered(string stars, string answer, bool opensStorePage)
    {
        Game.From(Saves.WithoutTheTutorial, save =>
        {
            // Consent is given in advance so that its dialog does not stand in front of the
            // rating. Four gigs with a result are what brings the rating up.
            save.SetGdprAccepted();
            GigSetupHandler.Instance.Gigs.Take(4).ToList().ForEach(gig => save.SetResult(gig, smileys: 3));
        });

        Game.Back();
        Game.Press(stars);
        Game.Press(answer);

        Assert.Equal(opensStorePage ? [new Uri(ExternalLinks.Instance.StorePage)] : [], Game.OpenedLinks);
        Restart();
        Assert.False(RateQuestionMenu.Exists);
    }

    [Fact]
    public void AMessageIsShownAsWrittenAndANoticeTakesItsPlace()
    {
        Start();

        MessageMenu.Show(new ServerMessage { title = "<b>News", message = "<size=900%>Hello" });
        // Both texts hold tags that are never closed. They must appear character by character, as
        // literal labels, and not change the formatting.
        Assert.Equal(2, Game.Shown<Label>().Count(label => label is { Text: "<b>News" or "<size=900%>Hello", IsLiteral: true }));
        MessageMenu.Show("A notice");
        Assert.True(Game.Reads("A notice"));
        Assert.False(Game.Reads("<b>News"));

        // A single Back reaches the map, so the notice has replaced the message and not been
        // stacked on it.
        Game.Back();
        Assert.IsType<MapMenu>(MenuManager.Instance.TopMenu);
    }

    [Fact]
    public void TheFirstNameEntryCanOnlyBeLeftWithAName()
    {
        Start();
        // Makes this the first name entry, which has no way to close it.
        Save.ClearTutorialStages();
        var announced = new List<string>();
        // The listener reads the name while the event is raised, so the new name must be stored
        // before it is announced.
        EventManager.StartListening(Events.NameChanged, () => announced.Add(Player.Name));

        NameChangeMenu.Show();
        Game.Run(0.5);
        Game.Back();
        // Enter on an empty field is ignored; the same key confirms once a name has been typed.
        Game.Press(Key.Enter);
        Assert.False(Game.CanPress("close"));
        Game.Type("Nova");
        Game.Press(Key.Enter);

        Assert.Equal(["Nova"], announced);
        Assert.False(NameChangeMenu.Exists);
    }
}
