/*
 * Checks how SceneLoader and the loading screen work together: fade in, pass through the Loading
 * scene, release assets, fade out. The constructor starts the game and records both fade events
 * and each release, with the scene active at that moment, in _happened. Comparing that list shows
 * a fade or load that is missing, doubled or out of order.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class SceneLoaderTests : CityRig
{
    private readonly List<string> _happened = [];

    public SceneLoaderTests()
    {
        Start();
        EventManager.StartListening(Events.LoadingUiFadedIn, () => _happened.Add("in"));
        EventManager.StartListening(Events.LoadingUiFadedOut, () => _happened.Add("out"));
        Game.Stage.ReleasingAssets += () => _happened.Add($"released in {(Scenes)Game.Stage.Scenes.ActiveIndex}");
    }

    [Fact]
    public void TheActiveSceneLoadsAgainOnlyOnRequestAndOnlyOnceEvenWhilePaused()
    {
        var scene = Game.Stage.Scenes.Root;
        SceneLoader.Instance.LoadScene(Scenes.City);
        Game.Run(3);
        // Without reload, a request for the scene that is already active does not even raise the
        // loading screen.
        Assert.Empty(_happened);

        // With the time scale at 0, fades and loading can only finish if they do not depend on
        // scaled time.
        Time.Scale = 0;
        SceneLoader.Instance.LoadScene(Scenes.City, reload: true);
        Game.Run(LoadingUiHandler.Instance.ShowDuration / 2);
        Assert.Null(Game.Stage.Interface.ControlAt(new Vector2(540, 960)));
        // This request arrives while the first is still fading in and is absorbed by it: the list
        // below has one fade each way and City is reached once.
        SceneLoader.Instance.ReloadCurrentScene();
        Game.Run(5);

        Assert.True(scene.IsDestroyed);
        Assert.Equal(["in", "released in Loading", "released in City", "out"], _happened);
    }

    [Fact]
    public void ALoadThatStartsDuringTheFadeOutKeepsTheScreenUp()
    {
        var screen = LoadingUiHandler.Instance;
        screen.Show();
        Game.Run(1.1);
        screen.Hide();
        Game.Run(LoadingUiHandler.Instance.ShowDuration / 2);
        // Showing the screen halfway through its fade-out cancels that fade, so a second "in"
        // follows with no "out" between. The two calls of Hide further down give a single "out".
        screen.Show();
        Game.Run(2);
        Assert.True(screen.IsUp);

        screen.Hide();
        screen.Hide();
        Game.Run(2);
        Assert.Equal(["in", "in", "out"], _happened);
    }

    [Fact]
    public void AReloadAskedForAsASceneArrivesStillEndsInAFadeOut()
    {
        SceneLoader.Instance.LoadScene(Scenes.IntroScene);
        Game.RunUntil(() => Game.Stage.Scenes.ActiveIndex == (int)Scenes.Loading);
        SceneLoader.Instance.ReloadCurrentScene();
        Game.Run(3);

        // The reload was asked for with Loading active, so assets are released there twice, yet
        // the screen fades in and out only once.
        Assert.Equal(["in", "released in Loading", "released in Loading", "out"], _happened);
    }

    [Fact]
    public void EveryTipHasATextThatFitsInEveryLanguageAndNoneComesTwiceInARow()
    {
        var screen = LoadingUiHandler.Instance;
        var label = screen.Owner.FindAll<Label>().Single(label => label.Text.StartsWith("Pro tip:\n"));
        foreach (var language in Enum.GetValues<Language>().Except([Language.Default]))
        {
            LocalizationHelper.ChangeLanguage(language);
            var tips = new List<string>();
            // Enough draws for each tip to turn up, which the distinct count below relies on. In
            // the first round the list is empty and LastOrDefault gives null, so the comparison
            // passes.
            for (var i = 0; i < 200; i++)
            {
                screen.ShowNewTip();
                Assert.NotEqual(tips.LastOrDefault(), label.Text);
                // "Terms/" in the text would be a key that found no translation.
                Assert.True(label.FittedFontSize >= 30 && !label.Text.Contains("Terms/"), label.Text);
                tips.Add(label.Text);
            }

            Assert.Equal(screen.Protips.Count, tips.Distinct().Count());
        }
    }
}
