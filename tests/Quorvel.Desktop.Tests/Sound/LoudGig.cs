using System.Text.Json;
using Quorvel.Desktop.Audio;
using Quorvel.Engine;
using Quorvel.Game.Gig;
using static Quorvel.Game.Core.Constants;

namespace Quorvel.Desktop.Tests.Sound;

/// <summary>
/// The game playing a gig through the system's sound device, in real time. It writes down which file each deck played in each
/// stretch of one part's length, so that a recording of the device can be checked against the files.
/// </summary>
internal static class LoudGig
{
    public const string Command = "loud-gig";

    public static void Run(string reportFile, double seconds)
    {
        using var device = new SoundDevice();
        using var game = new GameDriver(new DriverOptions { Loudspeaker = () => device.Output });
        var pace = Stopwatch.StartNew();
        game.Stepped += _ =>
        {
            // Virtual time kept to the wall's, so that the device's clock and the game's agree.
            var ahead = game.Seconds - pace.Elapsed.TotalSeconds;
            if (ahead > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
            }
        };

        var bot = game.StartGig(1, DifficultyLevel.Normal);
        SoundEffectsHandler.Instance.ToggleMute();
        bot.PlayUntil(() => bot.RecordsPlayed == 1);
        Console.WriteLine("playing");

        var stretches = new List<GigTimeline.Stretch>();
        var end = game.Seconds + seconds;
        bot.PlayUntil(() =>
        {
            var clock = game.Stage.Audio.Clock;
            foreach (var side in Enum.GetValues<LeftRight>())
            {
                if (MusicController.Instance.GetDeck(side) is not { Record: { } owned, BeatMap: { } part, Source.IsPlaying: true } deck)
                {
                    continue;
                }

                var file = Path.Combine(App.ContentFolder, "music", owned.Record.Slug, part.Clip.Name + ".ogg");
                var anchor = clock - deck.SampleTime;
                var last = stretches.LastOrDefault(stretch => stretch.Side == $"{side}");
                if (last is null || last.File != file || Math.Abs(last.Anchor - anchor) > 2 || anchor - last.Anchor >= TimelineFit.PartLength)
                {
                    // A part starts at its anchor, which the game sees up to a frame late; a deck that is moved moves now.
                    var isNewPart = last is null || last.File != file || Math.Abs(anchor - last.Anchor - TimelineFit.PartLength) <= 2;
                    stretches.Add(new GigTimeline.Stretch($"{side}", isNewPart ? anchor : clock, anchor, file, isNewPart));
                }
            }

            return game.Seconds > end || GameController.Instance.GigEnded;
        });

        File.WriteAllText(reportFile, JsonSerializer.Serialize(new GigTimeline(stretches)));
        Console.WriteLine("played");
    }
}
