/*
 * The command line: reads the chosen scores, publishes them in parallel and turns a fault into a
 * message and exit code 1. The default folders are relative, so they depend on the working
 * directory.
 */
using System.CommandLine;

var scores = new Option<string>("--scores")
{
    Description = "The folder of scores.",
    DefaultValueFactory = _ => Path.Combine("tools", "Quorvel.Composer", "scores"),
};
var output = new Option<string>("--output") { Description = "The content folder to write to.", DefaultValueFactory = _ => "content" };
var jobs = new Option<int>("--jobs") { Description = "How many scores to render at once.", DefaultValueFactory = _ => 3 };
var names = new Argument<string[]>("names") { Description = "The records and sounds to render; all of them if none is named." };

var command = new RootCommand("Renders Quorvel's records and sounds from their scores.") { scores, output, jobs, names };
command.SetAction(arguments =>
{
    try
    {
        var library = new ScoreLibrary(arguments.GetRequiredValue(scores));
        var publisher = new Publisher(arguments.GetRequiredValue(output));
        var options = new ParallelOptions { MaxDegreeOfParallelism = arguments.GetValue(jobs) };
        // Read returns only when every chosen score is parsed, so a fault in one stops the run
        // before anything is rendered. Jobs counts whole scores; a record's parts follow one
        // another.
        Parallel.ForEach(library.Read(arguments.GetValue(names) ?? []), options, publisher.Publish);
        return 0;
    }
    catch (Exception fault) when (fault.GetBaseException() is ScoreException or IOException)
    {
        // Parallel.ForEach wraps a fault in an AggregateException, and the base exception has the
        // message meant for the user.
        Console.Error.WriteLine(fault.GetBaseException().Message);
        return 1;
    }
});
return command.Parse(args).Invoke();
