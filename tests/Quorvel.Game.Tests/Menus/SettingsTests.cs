namespace Quorvel.Game.Tests.Menus;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().From(Saves.MidGame);

    public SettingsTests() => _game.Press("Settings");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SoundGraphicsAndLanguageAreAppliedAndOutlastARestart()
    {
        _game.Press("SoundEffects");
        _game.Press("Terms/GraphicsHigh");
        Assert.Equal(150, App.FrameRateCap);
        _game.Press("Terms/Language");
        _game.Press("Russian");
        _game.RunUntil(() => !SettingsMenu.Exists && MapMenu.Exists);

        _game.Restart();
        _game.WaitForScene();
        _game.Press("Settings");

        Assert.Equal("Russian", Localizer.CurrentLanguage);
        Assert.True(_game.Reads("SFX: " + Localize("Terms/Off")));
        Assert.Equal("Terms/GraphicsHigh", _game.Shown<Toggle>().Single(level => level.IsOn).Name);
    }

    [Fact]
    public void TheLoginButtonFollowsTheRealState()
    {
        _game.Press("Login");
        _game.RunUntil(() => _game.CanPress("Terms/LocalCancel"));
        Assert.False(_game.Reads("Terms/Logout"));
        _game.Press("Terms/LocalCancel");
        _game.Press("Terms/Ok");
        Assert.True(_game.Reads("Terms/LoggedOutHint"));

        _game.Press("Terms/Login");
        _game.Press("AccountName");
        _game.Type("robin");
        _game.Press("Terms/LocalAccountLogIn");
        _game.Press("Terms/Ok");
        _game.Press("Terms/Logout");

        Assert.False(Save.FacebookLoggedIn);
        Assert.False(_game.Reads("Terms/Logout"));
    }

    [Theory]
    [InlineData("  <b>Ёжик</b> ", "<b>Ёжик</b>")]
    [InlineData("𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田 more", "𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田")]
    public void ANameTakesTwentyCharactersOfAnyScript(string typed, string saved)
    {
        Rename(typed);

        Assert.Equal((saved, 1), (Save.PlayerData.Name, Save.NameChangesLeft));
        Assert.True(_game.Reads(saved));
    }

    [Fact]
    public void BlanksAreNoNameAndTheButtonGoesWithTheLastChange()
    {
        Rename(" \u3000 ");
        Assert.True(NameChangeMenu.Exists);
        _game.Back();
        Assert.Equal(("DJ Nightjar", 2), (Save.PlayerData.Name, Save.NameChangesLeft));

        Rename("One");
        Rename("Two");
        _game.Run(1);

        Assert.False(_game.CanPress("ChangeName"));
    }

    [Fact]
    public void TheIntroCanBeWatchedAgainAndEndsInTheCity()
    {
        _game.Press("Terms/WatchIntro");
        _game.WaitForScene(Scenes.IntroScene);
        _game.Run(25);
        Assert.True(_game.Reads("Next in: 1s"));

        _game.WaitForScene(Scenes.City);
        Assert.True(_game.CanPress("Club1"));
    }

    [Theory]
    [InlineData("ChangeName")]
    [InlineData("Terms/CalibrationTitle")]
    [InlineData("Terms/WatchIntro")]
    public void DuringTheTutorialTheManagerKeepsThePlayerHere(string button)
    {
        Save.ClearTutorialStages();

        _game.Press(button);
        Assert.True(_game.Reads("Tutorial/FinishTutorial"));
        _game.FinishDialog();
        _game.Run(1);

        Assert.IsType<SettingsMenu>(MenuManager.Instance.TopMenu);
    }

    [Fact]
    public void EveryTenthPressOnTheLogoOpensTheGraphicsDebugScreen()
    {
        var openedAt = new List<int>();
        for (var press = 1; press <= 20; press++)
        {
            _game.Press("Signature");
            if (GraphicsDebugMenu.Exists)
            {
                openedAt.Add(press);
                _game.Back();
            }
        }

        Assert.Equal([10, 20], openedAt);
    }

    [Fact]
    public void ATestersValuesStandOverTheLevelAndOnlyNumbersAreTaken()
    {
        GraphicsDebugMenu.Show();
        _game.Press("FpsLimit");
        _game.Type("0");
        _game.Press("LodBias");
        _game.Type("x");
        _game.Press("KeepValues");
        _game.Back();
        _game.Press("Terms/GraphicsLow");

        Assert.Equal((1100, 0.3f), (App.FrameRateCap, _game.Stage.World.DetailBias));
        Assert.Equal((byte)GraphicsSettingsStates.Mid, Save.GraphicSetting);
    }

    private void Rename(string name)
    {
        _game.Press("ChangeName");
        _game.Step();
        _game.Type(name);
        _game.Press("Terms/NameConfirm");
    }
}
