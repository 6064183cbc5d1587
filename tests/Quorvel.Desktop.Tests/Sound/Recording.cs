using System.Runtime.InteropServices;

namespace Quorvel.Desktop.Tests.Sound;

/// <summary>What a recorder of the sound server wrote: left and right, as 32-bit floats.</summary>
internal static class Recording
{
    public static Vector2[] Read(string file)
    {
        var bytes = File.ReadAllBytes(file);
        return [.. MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / 8 * 8)).ToArray().Chunk(2).Select(pair => new Vector2(pair))];
    }

    /// <summary>The runs of quiet samples from <paramref name="from"/> to <paramref name="last"/>, at least <paramref name="shortest"/> long.</summary>
    public static List<(long At, int Length)> QuietRuns(Vector2[] heard, long from, long last, Func<Vector2, bool> isQuiet, int shortest)
    {
        var runs = new List<(long At, int Length)>();
        var length = 0;
        for (var index = from; index <= last + 1; index++)
        {
            if (index <= last && isQuiet(heard[index]))
            {
                length++;
                continue;
            }

            if (length >= shortest)
            {
                runs.Add((index - length, length));
            }

            length = 0;
        }

        return runs;
    }
}
