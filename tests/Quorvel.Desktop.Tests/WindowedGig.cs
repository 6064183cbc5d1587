using Quorvel.Game.Gig;
using static Quorvel.Game.Core.Constants;

namespace Quorvel.Desktop.Tests;

/// <summary>
/// A gig in a real window, played by the bot on virtual time, that tells each pause and each return to the gig, and where its
/// continue button is. It ends after the first mix that follows the last return it is told to wait for.
/// </summary>
internal static class WindowedGig
{
    public const string Command = "windowed-gig";
    public const int WindowHeight = 800;

    public static void Run(string folder, int returns)
    {
        using var game = new GameDriver(
            new DriverOptions { DataFolder = folder, Window = WindowUse.EveryFrame, WindowHeight = WindowHeight, ReportsAway = true });
        var bot = game.StartGig(1, DifficultyLevel.Easy);
        var gig = GameController.Instance;
        bot.PlayUntil(() => gig.MixingMode && bot.Hits > 0);
        Console.WriteLine("mixing");

        for (var returned = 0; returned < returns; returned++)
        {
            bot.PlayUntil(() => gig.GamePaused, withinSeconds: double.PositiveInfinity);

            // The pause page slides in first.
            Vector2? button = null;
            for (Vector2? last = default; button is null || button != last; game.Run(0.5))
            {
                (last, button) = (button, game.MainButton() is { } shown ? game.PointToPress(shown) : null);
            }

            Console.WriteLine(FormattableString.Invariant(
                $"paused {gig.TimeLeft.TotalMilliseconds} {bot.Missed} {button.Value.X} {button.Value.Y}"));
            bot.PlayUntil(() => !gig.GamePaused, withinSeconds: double.PositiveInfinity);
            Console.WriteLine(FormattableString.Invariant($"resumed {gig.TimeLeft.TotalMilliseconds} {bot.Missed}"));
        }

        var mixes = bot.Mixes;
        bot.PlayUntil(() => bot.Mixes > mixes);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"mixed {bot.Missed} {bot.Hits}"));
    }
}
