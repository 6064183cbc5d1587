namespace Quorvel.Desktop.Tests;

// A window manager gives the focus to the other window, and minimises.
public sealed class AwayTests() : DesktopRig(new VirtualDisplay(1280, 1024, isManaged: true))
{
    [Fact]
    public void AGigWaitsWhileItsWindowIsBehindAnotherOrMinimisedAndGoesOnWithEveryMarker()
    {
        var bystander = LaunchHelper([Bystander.Command]);
        bystander.WaitUntil(() => bystander.Output.Contains("shown"));
        var gig = LaunchHelper([WindowedGig.Command, DataFolder, "2"]);
        gig.WaitUntil(() => gig.Output.Contains("mixing"));

        GoAwayAndComeBack(gig, $"search --sync --name ^{Bystander.Title}$ windowactivate --sync %1", times: 1);
        GoAwayAndComeBack(gig, "search --sync --name ^Quorvel$ windowminimize --sync %1", times: 2);

        Assert.Equal(0, gig.WaitForExit());
        Assert.Equal("0", Said(gig, "mixed")[^1][1]);
    }

    private static List<string[]> Said(ChildProcess program, string word) =>
        [.. program.Output.Select(line => line.Split(' ')).Where(words => words[0] == word)];

    private void GoAwayAndComeBack(ChildProcess gig, string away, int times)
    {
        Display.Send(away);
        gig.WaitUntil(() => Said(gig, "paused").Count == times);
        var paused = Said(gig, "paused")[^1];

        // The window may take a moment to come back from the task bar, and moves nothing until it has.
        var button = new Vector2(float.Parse(paused[3], CultureInfo.InvariantCulture), float.Parse(paused[4], CultureInfo.InvariantCulture));
        Display.OnWindow("windowactivate --sync %1");
        gig.WaitUntil(() => Said(gig, "resumed").Count == times, nudge: () =>
        {
            Display.PointAt(button);
            Display.Send("mousedown 1 sleep 0.3 mouseup 1");
        });

        // Neither the clock nor a marker went on while the player was away.
        Assert.Equal(paused[1..3], Said(gig, "resumed")[^1][1..3]);
        Assert.Equal("0", paused[2]);
    }
}
