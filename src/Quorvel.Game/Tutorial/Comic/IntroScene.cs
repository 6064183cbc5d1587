namespace Quorvel.Game.Tutorial;

/// <summary>Assembles the scene of the intro comic.</summary>
public static class IntroScene
{
    // Two bars and two thirds of the song each, which puts its drop on the fourth picture.
    private static readonly float[] StepDurations = [5.12f, 5.12f, 5.12f, 5.12f, 5.12f, 6];

    public static SceneObject Build()
    {
        var panel = new ComicPanel(StepDurations.Length);
        var timerText = Kit.Caption().Anchor(Align.Bottom, 0, -90);
        var song = new AudioSource { Clip = new AudioClip(Path.Combine(App.ContentFolder, "sounds", "IntroSong.ogg")) };
        return new Canvas(Kit.Backdrop(), new Image("brand/logo").Width(640).Anchor(Align.Top, 0, 70), panel, timerText)
            .With(song, new IntroComicStepsController(panel, StepDurations, timerText, song));
    }
}
