/*
 * Drives the game from outside with pointer, keys and a sound driver, and judges it by what it
 * leaves behind: its analytics file, exit code, output and recorded sound.
 */
using System.Text;

namespace Quorvel.Desktop.Tests;

// Nothing outside can tell when the loading screen has gone, so the player clicks until the game answers.
public sealed class WindowTests : DesktopRig
{
    private bool ClubWasOpened => Encoding.UTF8.GetString(Peek("analytics.jsonl")).Contains("club_tapped", StringComparison.Ordinal);

    [Fact]
    public void AClickOpensAClubInAWidenedWindowAndEscapeLeadsOutOfTheGame()
    {
        var club = PrepareSave();
        var game = Start();
        // Resizing comes before PointAt, which works out the pointer's position from the window's
        // current geometry.
        Display.OnWindow("windowmove %1 0 0 windowsize --sync %1 1000 500 windowfocus %1");
        Display.PointAt(club);

        game.WaitUntil(() => ClubWasOpened, nudge: () => Display.Send("mousedown 1 sleep 0.3 mouseup 1"));
        game.WaitUntil(() => game.HasExited, nudge: () => Display.Send("key Escape"));

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Output, line => line.Contains(" ERR ", StringComparison.Ordinal));
    }

    [Fact]
    public void APressAndItsReleaseWithinOneFrameAreAClick()
    {
        var club = PrepareSave();
        var game = Start();
        Display.PointAt(club);

        // Press and release are both sent inside WhileFrozen, so that the game meets them together
        // when it goes on.
        game.WaitUntil(() => ClubWasOpened, nudge: () => game.WhileFrozen(() => Display.Send("click 1")));
    }

    [Fact]
    public void TheCitysAmbienceReachesASoundDevice()
    {
        PrepareSave();
        // SDL's disk driver writes the samples to a file instead of playing them, so no sound
        // hardware is needed.
        var game = Start(("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", InFolder("heard.raw")));

        // Silence is written as zero bytes, so one other byte proves sound.
        game.WaitUntil(() => Peek("heard.raw").AsSpan().ContainsAnyExcept((byte)0));

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain(game.Output, line => line.Contains("No sound device", StringComparison.Ordinal));
    }
}
