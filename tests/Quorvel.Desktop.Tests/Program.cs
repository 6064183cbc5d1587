using System.Globalization;

namespace Quorvel.Desktop.Tests;

/// <summary>What a test starts when it needs the game in a process of its own, which it can kill.</summary>
public static class Program
{
    /// <summary>Without arguments, nothing: the test runner does not come in here.</summary>
    public static int Main(string[] args)
    {
        if (args is [Spender.Command, var folder, var recordID])
        {
            Spender.Run(folder, int.Parse(recordID, CultureInfo.InvariantCulture));
        }
        else if (args is [Sound.LoudGig.Command, var timeline, var seconds])
        {
            Sound.LoudGig.Run(timeline, double.Parse(seconds, CultureInfo.InvariantCulture));
        }

        return 0;
    }
}
