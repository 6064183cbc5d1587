/*
 * Runs the random play. Play alternates bursts of antics with FindTheWay, and Act draws one antic,
 * performs it, lets some time pass and checks the state. Each random choice here comes from one
 * generator seeded by the driver's options, so an added or reordered draw changes the rest of the
 * run. Notes go into a short trail, which Play attaches to the message of whatever failure ends
 * the run.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Playtest;

/// <summary>Presses, drags, types, goes back, jumps the clock and restarts at random, and checks that the game takes it.</summary>
public sealed partial class Monkey
{
    private const int TrailLength = 25;

    private readonly GameDriver _game;
    private readonly Sightings _sightings;
    private readonly Random _whims;
    private readonly (int Weight, Action Act, string Name)[] _antics;
    private readonly Queue<string> _trail = new();

    public Monkey(GameDriver game, Sightings sightings)
    {
        (_game, _sightings, _whims) = (game, sightings, new Random(game.Options.Seed));
        _pupil = new Pupil(game) { IsLost = true };
        sightings.Watch(game);
        // Only the first error is kept. The handler does not throw; CheckTheState fails on it
        // after the antic.
        game.Logged += entry => _error ??= entry.Level == LogLevel.Error ? entry.Message : null;
        // The weights are relative and need no fixed total. Here they add up to 967, so a click
        // comes up about 41 times in 100.
        _antics =
        [
            Antic(400, Click),
            Antic(120, DoubleClick),
            Antic(25, Hammer),
            Antic(50, TrySecretDoors),
            Antic(40, ClickAnywhere),
            Antic(60, Drag),
            Antic(15, HoldAndGoBack),
            Antic(50, TurnTheWheel),
            Antic(20, Type),
            Antic(25, PressAKey),
            Antic(60, GoBack),
            Antic(40, PlayProperly),
            Antic(15, Stall),
            Antic(25, Flurry),
            Antic(6, JumpTheClock),
            Antic(2, Restart),
            Antic(10, LogIn),
            Antic(4, PutBackAnOlderSave),
        ];
    }

    /// <summary>Plays for so long, and every few minutes checks that a sensible player could still get on from there.</summary>
    public void Play(TimeSpan duration)
    {
        try
        {
            _game.RunUntil(() => InitBool.Instance.quorvelInitialized);
            // FindTheWay stands in the loop's step, so it follows each burst, the last one
            // included. A burst lasts 20 to 199 virtual seconds, cut off at the end of the run,
            // though its last antic may overrun.
            for (var end = _game.Seconds + duration.TotalSeconds; _game.Seconds < end; FindTheWay())
            {
                for (var pause = Math.Min(end, _game.Seconds + _whims.Next(20, 200)); _game.Seconds < pause;)
                {
                    Act();
                }
            }
        }
        catch (Exception failure)
        {
            var within = string.Join(", ", WithinReach().Select(control => control.Name).Distinct());
            throw new PlaytestFailure($"{failure.Message}\n{string.Join('\n', _trail)}\nNow at {Sightings.Place}, with {within}", failure);
        }
    }

    /// <summary>
    /// The compiler fills in the name from the argument's text, so Antic(400, Click) is called
    /// "Click" in the trail and the counts.
    /// </summary>
    private static (int, Action, string) Antic(int weight, Action act, [CallerArgumentExpression(nameof(act))] string name = "") =>
        (weight, act, name);

    private void Act()
    {
        var draw = _whims.Next(_antics.Sum(antic => antic.Weight));
        // Each weight is taken off the draw until it falls below zero. A draw of 450 leaves 50
        // after Click's 400, then -70 after DoubleClick's 120, so DoubleClick is chosen.
        var (_, act, name) = _antics.First(antic => (draw -= antic.Weight) < 0);
        Note(name);
        _sightings.Count("Antic", name);
        act();
        // Cubing favours short pauses of under a second: a draw of 0.5 waits 0.125 seconds.
        _game.Run(Math.Pow(_whims.NextDouble(), 3));
        CheckTheState();
        // An antic may end the game; it is started again here so that the next one has something
        // to play.
        if (_game.Stage.QuitRequested)
        {
            Restart();
        }
    }

    private void Note(string what)
    {
        _trail.Enqueue(FormattableString.Invariant($"{_game.Seconds,8:F2} {Sightings.Place}: {what}"));
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }

        Log.Info($"[Monkey] {what}");
    }

    private bool OneIn(int cases) => _whims.Next(cases) == 0;

    private T Any<T>(IReadOnlyList<T> choices) => choices[_whims.Next(choices.Count)];
}
