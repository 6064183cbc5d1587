/*
 * Works through the settings menu and the dialogs it opens: sound, graphics, language, login, name
 * change, intro and the graphics debug screen. The constructor loads a mid-game save and opens the
 * menu, so each test begins inside it. Results are read from the screen, from the save or from
 * App, and a restart is put in between where a choice has to last. Rename is the shared path
 * through the name dialog.
 */
namespace Quorvel.Game.Tests.Menus;

public sealed class SettingsTests : CityRig
{
    public SettingsTests()
    {
        Game.From(Saves.MidGame);
        Game.Press("Settings");
    }

    [Fact]
    public void SoundGraphicsAndLanguageAreAppliedAndOutlastARestart()
    {
        Game.Press("SoundEffects");
        Game.Press("Terms/GraphicsHigh");
        Assert.Equal(150, App.FrameRateCap);
        Game.Press("Terms/Language");
        Game.Press("Russian");
        // Choosing a language closes the settings and leads back to the map, so the test waits for
        // both before it restarts.
        Game.RunUntil(() => !SettingsMenu.Exists && MapMenu.Exists);

        Restart();
        Game.Press("Settings");

        Assert.Equal("Russian", Localizer.CurrentLanguage);
        // Localize runs after the restart, so the expected word is in Russian as well.
        Assert.True(Game.Reads("SFX: " + Localize("Terms/Off")));
        Assert.Equal("Terms/GraphicsHigh", Game.Shown<Toggle>().Single(level => level.IsOn).Name);
    }

    [Fact]
    public void TheLoginButtonFollowsTheRealState()
    {
        Game.Press("Login");
        // While the login is still waiting for an answer the menu must not offer a logout yet.
        Game.RunUntil(() => Game.CanPress("Terms/LocalCancel"));
        Assert.False(Game.Reads("Terms/Logout"));
        Game.Press("Terms/LocalCancel");
        Game.Press("Terms/Ok");
        Assert.True(Game.Reads("Terms/LoggedOutHint"));

        // The second attempt goes through, and "Terms/Logout" can only be pressed if the menu has
        // followed the login.
        Game.Press("Terms/Login");
        Game.Press("AccountName");
        Game.Type("robin");
        Game.Press("Terms/LocalAccountLogIn");
        Game.Press("Terms/Ok");
        Game.Press("Terms/Logout");

        Assert.False(Save.FacebookLoggedIn);
        Assert.False(Game.Reads("Terms/Logout"));
    }

    /// <summary>
    /// The first name loses its outer blanks but keeps its tags as plain text. In the second, each
    /// 𠮷 takes two UTF-16 units, so the twenty characters kept are 30 units long; cutting by string
    /// length would stop early or split a pair.
    /// </summary>
    [Theory]
    [InlineData("  <b>Ёжик</b> ", "<b>Ёжик</b>")]
    [InlineData("𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田 more", "𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田𠮷田")]
    public void ANameTakesTwentyCharactersOfAnyScript(string typed, string saved)
    {
        Rename(typed);

        // The save begins with two changes, and one has been used.
        Assert.Equal((saved, 1), (Player.Name, Save.NameChangesLeft));
        Assert.True(Game.Reads(saved));
    }

    [Fact]
    public void BlanksAreNoNameAndTheButtonGoesWithTheLastChange()
    {
        Rename(" \u3000 ");
        Assert.True(NameChangeMenu.Exists);
        Game.Back();
        Assert.Equal(("DJ Nightjar", 2), (Player.Name, Save.NameChangesLeft));

        // These two use up both remaining changes, after which the button can't be pressed.
        Rename("One");
        Rename("Two");
        Game.Run(1);

        Assert.False(Game.CanPress("ChangeName"));
    }

    [Fact]
    public void TheIntroCanBeWatchedAgainAndEndsInTheCity()
    {
        Game.Press("Terms/WatchIntro");
        Game.WaitForScene(Scenes.IntroScene);
        // The countdown is nearly over after 25 seconds, and the city then loads without a press.
        Game.Run(25);
        Assert.True(Game.Reads("Next in: 1s"));

        Game.WaitForScene(Scenes.City);
        Assert.True(Game.CanPress("Club1"));
    }

    [Theory]
    [InlineData("ChangeName")]
    [InlineData("Terms/CalibrationTitle")]
    [InlineData("Terms/WatchIntro")]
    public void DuringTheTutorialTheManagerKeepsThePlayerHere(string button)
    {
        // Without completed stages the game counts as being in the tutorial, so each of these
        // buttons brings up the manager's dialog instead of its own screen.
        Save.ClearTutorialStages();

        Game.Press(button);
        Assert.True(Game.Reads("Tutorial/FinishTutorial"));
        Game.FinishDialog();
        Game.Run(1);

        Assert.IsType<SettingsMenu>(MenuManager.Instance.TopMenu);
    }

    [Fact]
    public void EveryTenthPressOnTheLogoOpensTheGraphicsDebugScreen()
    {
        var openedAt = new List<int>();
        // Twenty presses show that the count goes on after the first opening. Back closes only the
        // debug screen, leaving the logo within reach.
        for (var press = 1; press <= 20; press++)
        {
            Game.Press("Signature");
            if (GraphicsDebugMenu.Exists)
            {
                openedAt.Add(press);
                Game.Back();
            }
        }

        Assert.Equal([10, 20], openedAt);
    }

    [Fact]
    public void ATestersValuesStandOverTheLevelAndOnlyNumbersAreTaken()
    {
        GraphicsDebugMenu.Show();
        Game.Press("FpsLimit");
        // The "0" is accepted and ends as a cap of 1100, which outlives the level pressed
        // afterwards; the "x" is refused, so the detail bias is 0.3.
        Game.Type("0");
        Game.Press("LodBias");
        Game.Type("x");
        Game.Press("KeepValues");
        Game.Back();
        Game.Press("Terms/GraphicsLow");

        Assert.Equal((1100, 0.3f), (App.FrameRateCap, Game.Stage.World.DetailBias));
        // The button named "Terms/GraphicsLow" stores the Mid state.
        Assert.Equal((byte)GraphicsSettingsStates.Mid, Save.GraphicSetting);
    }

    private void Rename(string name)
    {
        Game.Press("ChangeName");
        // Lets the dialog come up for a step before the text is typed into it.
        Game.Step();
        Game.Type(name);
        Game.Press("Terms/NameConfirm");
    }
}
