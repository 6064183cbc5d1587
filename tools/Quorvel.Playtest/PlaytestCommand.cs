/*
 * Gives each command the shared options, the run and the report. The constructor registers the
 * options and makes Report the action; when invoked, Report builds the driver options, calls the
 * subclass's Play and turns the outcome into one line of JSON and an exit code.
 */
using System.Text.Json;

namespace Quorvel.Playtest;

/// <summary>One way of playing the game. Every subclass is a command of the tool.</summary>
public abstract class PlaytestCommand : Command
{
    /// <summary>
    /// The policy renames properties only; dictionary keys, such as the names in the monkey's
    /// counts, keep their spelling.
    /// </summary>
    private static readonly JsonSerializerOptions ReportFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    private readonly Option<int> _seed;
    private readonly Option<bool> _window;
    private readonly Option<bool> _verbose;

    protected PlaytestCommand(string name, string description)
        : base(name, description)
    {
        _seed = Option("--seed", "The seed of every random choice", 1);
        _window = Option("--window", "Play in a real window", false);
        _verbose = Option("--verbose", "Print the game's log", false);
        SetAction(Report);
    }

    public static IEnumerable<PlaytestCommand> All => Discovery.InstancesOf<PlaytestCommand>();

    /// <summary>Plays and answers the report, whose properties are printed in snake case. A failure is an exception.</summary>
    protected abstract object Play(ParseResult arguments, DriverOptions options);

    /// <summary>
    /// Creates the option and also adds it to the command, so a subclass only has to keep the
    /// result to read its value later.
    /// </summary>
    protected Option<T> Option<T>(string name, string description, T defaultValue)
    {
        var option = new Option<T>(name) { Description = description, DefaultValueFactory = _ => defaultValue };
        Add(option);
        return option;
    }

    private int Report(ParseResult arguments)
    {
        var options = new DriverOptions
        {
            Seed = arguments.GetValue(_seed),
            Window = arguments.GetValue(_window) ? WindowUse.EveryFrame : WindowUse.None,
            PrintLog = arguments.GetValue(_verbose),
        };
        try
        {
            Console.WriteLine(JsonSerializer.Serialize(Play(arguments, options), ReportFormat));
            return 0;
        }
        catch (Exception failure)
        {
            // The full exception goes to the error stream, so standard output still ends with the
            // JSON line.
            Console.Error.WriteLine(failure);
            Console.WriteLine(JsonSerializer.Serialize(new { Error = failure.Message }, ReportFormat));
            return 1;
        }
    }
}
