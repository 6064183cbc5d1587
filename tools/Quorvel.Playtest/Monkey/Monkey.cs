namespace Quorvel.Playtest;

/// <summary>Presses, drags, types, goes back, jumps the clock and restarts at random, and checks that the game takes it.</summary>
public sealed partial class Monkey
{
    private static readonly Key[] Keys = Enum.GetValues<Key>()[1..];
    private static readonly string[] Words = ["DJ", " ", "..", "Ж/?#%", "<b>x</b>", "{0}", "🎧", "The longest name in the whole city"];

    private readonly GameDriver _game;
    private readonly Random _whims;
    private readonly (int Weight, Action Antic)[] _antics;

    public Monkey(GameDriver game)
    {
        _game = game;
        _whims = new Random(game.Options.Seed);
        _antics =
        [
            (400, () => game.Click(SomeControl())),
            (60, DoubleClick),
            (60, () => game.Click(Anywhere())),
            (80, () => game.Drag(_whims.Next(2) == 0 ? SomeControl() : Anywhere(), Anywhere(), _whims.NextDouble() / 2)),
            (15, HoldAndLetGo),
            (60, () => game.Wheel(Anywhere(), _whims.Next(-8, 9))),
            (30, () => game.Type(Any(Words))),
            (40, () => game.Press(Any(Keys))),
            (70, game.Back),
            (40, () => PlayProperly(_whims.NextDouble() * 12)),
            (6, () => game.Clock.Advance(TimeSpan.FromHours(_whims.Next(-48, 200)))),
            (3, Restart),
        ];
    }

    public int Actions { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Plays for so long, and every few minutes checks that a sensible player could still get on from there.</summary>
    public void Play(TimeSpan duration)
    {
        for (var end = _game.Seconds + duration.TotalSeconds; _game.Seconds < end; FindTheWay())
        {
            for (var pause = Math.Min(end, _game.Seconds + _whims.Next(20, 200)); _game.Seconds < pause; Actions++)
            {
                SomeAntic()();
                _game.Run(Math.Pow(_whims.NextDouble(), 3));
                CheckBalances();
                if (_game.Stage.QuitRequested)
                {
                    Restart();
                }
            }
        }
    }

    private Action SomeAntic()
    {
        var draw = _whims.Next(_antics.Sum(antic => antic.Weight));
        return _antics.First(antic => (draw -= antic.Weight) < 0).Antic;
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[_whims.Next(choices.Count)];

    private Vector2 Anywhere() => new(_whims.NextSingle() * Stage.Width, _whims.NextSingle() * Stage.Height);

    private Vector2 SomeControl() =>
        _game.Shown<Control>().Select(_game.PointToPress).OfType<Vector2>().ToList() is { Count: > 0 } points ? Any(points) : Anywhere();

    private void DoubleClick()
    {
        var point = SomeControl();
        _game.Click(point);
        _game.Run(_whims.NextDouble() / 5);
        _game.Click(point);
    }

    // The screen changes under a pointer that is still down.
    private void HoldAndLetGo()
    {
        var point = SomeControl();
        _game.Post(InputKind.PointerDown, point);
        _game.Run(_whims.NextDouble());
        _game.Back();
        _game.Post(InputKind.PointerUp, point);
        _game.Step();
    }
}
