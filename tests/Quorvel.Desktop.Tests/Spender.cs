using static Quorvel.Game.Core.Constants;

namespace Quorvel.Desktop.Tests;

/// <summary>The game, buying copy after copy of a record for one cash each, for as long as it is let.</summary>
internal static class Spender
{
    public const string Command = "spend";

    public static void Run(string folder, int recordID)
    {
        using var game = new GameDriver(new DriverOptions { DataFolder = folder });
        game.RunUntil(() => InitBool.Instance.quorvelInitialized);
        Console.WriteLine("started");
        while (true)
        {
            // The price and the goods reach the file together, or neither does.
            using (Save.AsOneWrite())
            {
                Save.ConfirmPurchase(CurrencyTypes.Cash, 1);
                Save.AcquireRecord(recordID, 1, addToBags: false);
            }
        }
    }
}
