namespace Quorvel.Game.Tests.Menus;

public sealed class SmallDialogTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ConsentIsAskedAboveAnyCharacterUntilItIsGiven()
    {
        _game.From(Saves.WithoutTheTutorial);
        DialogHandler.Instance.ShowDialog(new DialogContentStep { ContentString = "Hello" });

        _game.Back();
        _game.Press("Terms/PrivacyPolicy");
        Assert.Equal([new Uri(ExternalLinks.Instance.PrivacyPolicy)], _game.OpenedLinks);
        _game.Press("AcceptConsent");
        Assert.False(GDPRMenu.Exists);

        _game.Restart();
        _game.WaitForScene();
        Assert.False(GDPRMenu.Exists);
    }

    [Theory]
    [InlineData("Stars3", "Terms/Ok", false)]
    [InlineData("Stars4", "Terms/RateNoThanks", false)]
    [InlineData("Stars5", "Terms/RateNow", true)]
    public void TheRatingComesAfterFourGigsAndOnlyUntilItIsAnswered(string stars, string answer, bool opensStorePage)
    {
        _game.From(Saves.WithoutTheTutorial, save =>
        {
            save.SetGdprAccepted();
            GigSetupHandler.Instance.Gigs.Take(4).ToList().ForEach(gig => save.SetResult(gig, smileys: 3));
        });

        _game.Back();
        _game.Press(stars);
        _game.Press(answer);

        Assert.Equal(opensStorePage ? [new Uri(ExternalLinks.Instance.StorePage)] : [], _game.OpenedLinks);
        _game.Restart();
        _game.WaitForScene();
        Assert.False(RateQuestionMenu.Exists);
    }

    [Fact]
    public void AMessageIsShownAsWrittenAndANoticeTakesItsPlace()
    {
        _game.From(Saves.PastTheTutorial);

        MessageMenu.Show(new ServerMessage { title = "<b>News", message = "<size=900%>Hello" });
        Assert.Equal(2, _game.Shown<Label>().Count(label => label is { Text: "<b>News" or "<size=900%>Hello", IsLiteral: true }));
        MessageMenu.Show("A notice");
        Assert.True(_game.Reads("A notice"));
        Assert.False(_game.Reads("<b>News"));

        _game.Back();
        Assert.IsType<MapMenu>(MenuManager.Instance.TopMenu);
    }

    [Fact]
    public void TheFirstNameEntryCanOnlyBeLeftWithAName()
    {
        _game.From(Saves.PastTheTutorial);
        Save.ClearTutorialStages();
        var announced = new List<string>();
        EventManager.StartListening(Events.NameChanged, () => announced.Add(Save.PlayerData.Name));

        NameChangeMenu.Show();
        _game.Run(0.5);
        _game.Back();
        _game.Press(Key.Enter);
        Assert.False(_game.CanPress("close"));
        _game.Type("Nova");
        _game.Press(Key.Enter);

        Assert.Equal(["Nova"], announced);
        Assert.False(NameChangeMenu.Exists);
    }
}
