/*
 * Gathers the discovered commands under one root and returns the invoked one's exit code.
 */
using Quorvel.Playtest;

var root = new RootCommand("Plays Quorvel through the pointer and the keys. Every command prints one JSON object as its last line.");
foreach (var command in PlaytestCommand.All)
{
    root.Add(command);
}

return root.Parse(args).Invoke();
