using System.Collections.Concurrent;

namespace Quorvel.LocalServices.Backend;

/// <summary>
/// The rival DJs on each board, drawn from the board's id and, for a gig's board, the day: a restart shows the same board, and
/// only the player's own scores move on it. A challenge's id names its period, so its field stays put until it is over.
/// </summary>
internal sealed class RivalField(Func<RivalSource> load)
{
    private const double SkillSpread = 0.3;
    private const double LeastLuck = 0.96;
    private const double LuckSpread = 0.08;

    private readonly Lazy<RivalSource> _source = new(load);
    private readonly ConcurrentDictionary<string, RivalEntry[]> _boards = [];

    /// <summary>The rivals who played a board, best first. A board of no gig that the game knows has none.</summary>
    public RivalEntry[] On(string gig, string club, DateOnly today)
    {
        if (_source.Value.Find(gig, club) is not { } board)
        {
            return [];
        }

        var key = board.IsChallenge ? $"{gig}/{club}" : $"{gig}/{club}/{today:yyyy-MM-dd}";
        return _boards.GetOrAdd(key, _ => Draw(board, new Random(StableSeed.Of(key))));
    }

    private RivalEntry[] Draw(RivalBoard board, Random random)
    {
        var tuning = _source.Value.Tuning;
        if (!tuning.Scores.TryGetValue(board.Gig.GigName, out var scores))
        {
            return [];
        }

        var names = tuning.Prefixes.Length * tuning.Handles.Length;
        var order = Enumerable.Range(0, names).ToArray();
        var size = Math.Min(random.Next(board.Field[0], board.Field[1] + 1), names);
        var rivals = new List<RivalEntry>(size);
        for (var i = 0; i < size; i++)
        {
            // The first ones of a shuffle, so that nobody appears twice.
            var pick = random.Next(i, names);
            (order[i], order[pick]) = (order[pick], order[i]);
            var name = $"{tuning.Prefixes[order[i] / tuning.Handles.Length]} {tuning.Handles[order[i] % tuning.Handles.Length]}";
            var talent = Talent(name);
            var difficulty = board.Difficulty ?? PickDifficulty(tuning.DifficultyShares, (talent + random.NextDouble()) / 2);
            var skill = Math.Clamp(talent + ((random.NextDouble() - 0.5) * SkillSpread), 0, 1);
            var luck = LeastLuck + (LuckSpread * random.NextDouble());
            if (scores.TryGetValue(difficulty, out var measured))
            {
                var score = (int)(ScoreAt(measured, skill) * luck) / 10 * 10;
                var smileys = board.Gig.StarRequirements.Skip(1).Take(difficulty.MostSmileys()).Count(needed => score >= needed);
                rivals.Add(new RivalEntry(name, score, (byte)smileys, (byte)difficulty));
            }
        }

        return [.. rivals.OrderByDescending(rival => rival.Score)];
    }

    /// <summary>How good a DJ is everywhere: most are middling, few are beginners or masters.</summary>
    private static double Talent(string name)
    {
        var random = new Random(StableSeed.Of("talent " + name));
        return (random.NextDouble() + random.NextDouble()) / 2;
    }

    /// <summary>From one record left running at skill 0, through sloppy play at a half, to accurate play at 1.</summary>
    private static double ScoreAt(SkillScores measured, double skill) => skill < 0.5
        ? measured.OneRecord + ((measured.Sloppy - measured.OneRecord) * skill * 2)
        : measured.Sloppy + ((measured.Accurate - measured.Sloppy) * ((skill * 2) - 1));

    /// <summary>The difficulties in their order share the range from 0 to 1; the better DJs tend to pick from further up.</summary>
    private static DifficultyLevel PickDifficulty(Dictionary<DifficultyLevel, double> shares, double where)
    {
        var draw = where * shares.Values.Sum();
        foreach (var (difficulty, share) in shares.OrderBy(share => share.Key))
        {
            if ((draw -= share) < 0)
            {
                return difficulty;
            }
        }

        return shares.Keys.Max();
    }
}

/// <summary>One rival's best on a board.</summary>
internal readonly record struct RivalEntry(string Nick, int Score, byte Smileys, byte Difficulty);
