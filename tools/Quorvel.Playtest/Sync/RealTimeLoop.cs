namespace Quorvel.Playtest;

/// <summary>Plays the game as the desktop does, on real time, and notes the frame rate that it kept.</summary>
public sealed class RealTimeLoop(GameDriver game)
{
    /// <summary>The rate that the last run kept.</summary>
    public double FramesPerSecond { get; private set; }

    /// <param name="step">Plays a frame, or the few that a hand's move takes.</param>
    public void Run(double seconds, Action step)
    {
        game.PlayInRealTime();
        var (start, frames) = (game.Seconds, 0);
        game.Stepped += Count;
        try
        {
            while (game.Seconds - start < seconds)
            {
                step();
            }
        }
        finally
        {
            game.Stepped -= Count;
        }

        FramesPerSecond = frames / (game.Seconds - start);

        void Count(FrameCost cost) => frames++;
    }
}
