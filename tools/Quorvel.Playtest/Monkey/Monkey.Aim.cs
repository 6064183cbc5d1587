/*
 * Chooses the points for the antics from what the driver can press at that moment, and keeps a
 * count of picks by name that lasts as long as the monkey.
 */
namespace Quorvel.Playtest;

// Where the monkey presses. It is curious: the less often it has tried a control, the likelier it is to.
public sealed partial class Monkey
{
    private readonly Dictionary<string, int> _tries = [];

    /// <summary>
    /// Controls with the same canvas and name share one count; a nameless one goes by its first
    /// label's text.
    /// </summary>
    private static string NameOf(Control control) =>
        $"{control.FindInParents<Canvas>()?.Name}/{(control.Name is "" ? control.FindAll<Label>().FirstOrDefault()?.Text : control.Name)}";

    private Vector2 Anywhere() => new(_whims.NextSingle() * Stage.Width, _whims.NextSingle() * Stage.Height);

    private List<(string Name, Vector2 Point)> WithinReach() =>
    [
        .. from control in _game.Shown<Control>()
           let point = _game.PointToPress(control)
           where point is not null
           select (NameOf(control), point.Value),
    ];

    private Vector2 SomeControl()
    {
        var choices = WithinReach();
        if (choices.Count == 0)
        {
            return Anywhere();
        }

        // The lowest product wins: a control tried nine times draws between 0 and 10, an untried
        // one between 0 and 1.
        var (name, point) = choices.MinBy(choice => (1 + _tries.GetValueOrDefault(choice.Name)) * _whims.NextDouble());
        _tries[name] = _tries.GetValueOrDefault(name) + 1;
        Note($"  on {name}");
        return point;
    }
}
