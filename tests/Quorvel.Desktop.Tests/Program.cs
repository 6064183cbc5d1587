namespace Quorvel.Desktop.Tests;

/// <summary>What a test starts when it needs the game in a process of its own, which it can kill.</summary>
public static class Program
{
    /// <summary>Without arguments, nothing: the test runner does not come in here.</summary>
    public static int Main(string[] args)
    {
        switch (args)
        {
            case [Spender.Command, var folder, var recordID]:
                Spender.Run(folder, int.Parse(recordID, CultureInfo.InvariantCulture));
                break;
            case [WindowedGig.Command, var folder, var returns]:
                WindowedGig.Run(folder, int.Parse(returns, CultureInfo.InvariantCulture));
                break;
            case [Bystander.Command]:
                Bystander.Run();
                break;
            case [Sound.LoudGig.Command, var timeline, var seconds]:
                Sound.LoudGig.Run(timeline, double.Parse(seconds, CultureInfo.InvariantCulture));
                break;
        }

        return 0;
    }
}
