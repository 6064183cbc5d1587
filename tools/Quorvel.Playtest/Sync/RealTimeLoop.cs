using Quorvel.Desktop;
using Quorvel.Desktop.Audio;

namespace Quorvel.Playtest;

/// <summary>Plays the game as the desktop does: on real time, each frame drawn for the moment it will be on screen.</summary>
public sealed class RealTimeLoop(GameDriver game, int framesPerSecond)
{
    /// <summary>The rate that the last run kept.</summary>
    public double FramesPerSecond { get; private set; }

    public void Run(double seconds)
    {
        var pacer = new FramePacer();
        var (start, frames) = (SdlTicks.Seconds, 0);
        for (; SdlTicks.Seconds - start < seconds; frames++)
        {
            var step = pacer.WaitForNextFrame(framesPerSecond);
            game.Window!.PumpEvents(game.Stage.Input);
            game.Stage.Step(step, pacer.ShownAt);
            game.Window.Show(game.Stage);
            pacer.Presented();
        }

        FramesPerSecond = frames / (SdlTicks.Seconds - start);
    }
}
