/*
 * Checks how SoundEffectsHandler shares out its audio sources among one-shot sounds, loops and
 * song previews. The tests use a handler of their own with silent clips of known length, so that
 * times and volumes can be worked out. The constructor lets the game start, disables its own
 * handler and initializes this one, which then answers the static calls. Playing and Heard look
 * only at the sources of this handler.
 */
namespace Quorvel.Game.Tests.Core;

public sealed class SoundEffectsTests : CoreRig
{
    private const SoundEffects Missing = SoundEffects.UI_Door;

    /// <summary>
    /// Each effect gets a clip of one second named after its key, apart from Missing, which gets
    /// none.
    /// </summary>
    private readonly SoundEffectsHandler _handler = new(
        [.. Enum.GetValues<SoundEffects>().Select(key => new SoundEffect(key, key == Missing ? null : Clip($"{key}", 1)))]);

    public SoundEffectsTests()
    {
        Start();
        Game.Run(2);
        SoundEffectsHandler.Instance.Enabled = false;
        Game.Stage.Scenes.Persistent.AddChild(new SceneObject().With(_handler));
        _handler.Initialize(testing: false);
    }

    private List<AudioSource> Playing => _handler.Owner.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    private string[] Heard => [.. Playing.Select(source => source.Clip!.Name)];

    [Fact]
    public void ThePoolGrowsAndAMissingClipEndsItsRequest()
    {
        // Six sounds at once each need a source of their own. The click after the missing clip is
        // never heard, since the gap ends the whole request.
        SoundEffectsHandler.PlaySound([.. Enumerable.Repeat(SoundEffects.UI_Swipe, 6), Missing, SoundEffects.UI_Click_Flyer]);

        Assert.Equal(Enumerable.Repeat("UI_Swipe", 6), Heard);
        Assert.Contains("UI_Door does not have a clip assigned", LogLines);
    }

    [Fact]
    public void LoopsRunUntilTheyAreStoppedOrMuted()
    {
        SoundEffectsHandler.LoopSound(false, SoundEffects.Ambience_home, SoundEffects.Ambience_club);
        SoundEffectsHandler.StopLoopSounds(SoundEffects.Ambience_club);
        // Longer than the clip of one second, so a sound still heard has started over.
        Game.Run(1.5);
        Assert.Contains("Ambience_home", Heard);
        Assert.DoesNotContain("Ambience_club", Heard);

        Assert.False(_handler.ToggleMute());
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Swipe);
        Assert.Empty(Heard);
        Assert.False(Save.AudioOn);

        _handler.ToggleMute();
        // Unmuting brings the ambience of the current place, not the home loop that ran before.
        Assert.Equal(["Ambience_city"], Heard);
    }

    [Fact]
    public void APreviewFadesBothWaysAndLeavesItsSourceAudible()
    {
        var finished = 0;
        _handler.PlaySongPreview(Clip("main", 2), () => finished++);
        var source = Assert.Single(Playing);
        // The checks fall at 0.25, 1 and 1.75 seconds of a clip of 2. With fades of half a second,
        // the first and the last are each halfway through one, hence 0.5.
        foreach (var (seconds, volume) in new[] { (0.25, 0.5f), (0.75, 1), (0.75, 0.5f) })
        {
            Game.Run(seconds);
            Assert.Equal(volume, source.Volume, 0.1f);
        }

        Game.Run(0.5);
        SoundEffectsHandler.PlaySound(SoundEffects.UI_Swipe);
        // The preview is over and its source now plays the swipe. A late stop must neither silence
        // that sound nor run the finish action again.
        _handler.StopSongPreview(null, fade: false);

        Assert.Equal((1, 1f, true), (finished, source.Volume, source.IsPlaying));
    }

    [Fact]
    public void StoppingAPreviewRunsBothFinishActionsAndRefusesAnotherMeanwhile()
    {
        var finished = new List<string>();
        _handler.PlaySongPreview(Clip("main", 5), () => finished.Add("played"));
        Game.Run(1);

        _handler.StopSongPreview(() => finished.Add("stopped"), fade: true);
        // Asked for during the fade-out, so it is refused, and its finish action does not run
        // either.
        _handler.PlaySongPreview(Clip("other", 5), () => finished.Add("other"));
        Game.Run(0.7);

        Assert.Equal(["stopped", "played"], finished);
        Assert.Empty(Heard);
    }

    private static AudioClip Clip(string name, int seconds) => new(name, new Vector2[seconds * 44100]);
}
