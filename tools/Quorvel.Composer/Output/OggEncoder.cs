using System.ComponentModel;
using System.Diagnostics;

namespace Quorvel.Composer.Output;

/// <summary>Writes Ogg Vorbis through <c>oggenc</c>, which keeps a clip's length exact to the sample.</summary>
public static class OggEncoder
{
    // The stream's serial number is random unless it is given, and would make each render a different file.
    private static readonly string[] Arguments = ["--quiet", "--raw", "--quality", "5", "--serial", "1", "--output"];

    public static void Write(Clip clip, string path)
    {
        using var encoder = Start(path);
        using (var samples = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var frame in clip.Frames)
            {
                samples.Write(Quantize(frame.Left));
                samples.Write(Quantize(frame.Right));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
        {
            throw new IOException($"oggenc could not write {path}.");
        }
    }

    private static short Quantize(double sample) => (short)Math.Round(sample * short.MaxValue);

    private static Process Start(string path)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", [.. Arguments, path, "-"]) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception)
        {
            throw new IOException("oggenc could not be started. It comes with the vorbis-tools package.");
        }
    }
}
