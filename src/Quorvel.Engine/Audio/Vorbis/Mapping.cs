/*
 * Parses one mapping from the setup header and keeps it for the audio packets that follow. Read
 * takes the fields in stream order and throws on an index that points outside the stream's
 * channels, floors or residues, so the decoder can index by them directly. The decoder goes from a
 * channel through Multiplex to a submap, and from there to its floor and residue. Objects are
 * reused from file to file, so entries past the current counts may be left over from an earlier
 * one.
 */
namespace Quorvel.Engine.Audio.Vorbis;

/// <summary>How a stream's channels share floors and residues, and which pairs of them are coupled.</summary>
internal sealed class Mapping
{
    private const int MostSubmaps = 16;

    public int[] Multiplex { get; private set; } = [];

    public int[] SubmapFloor { get; } = new int[MostSubmaps];

    public int[] SubmapResidue { get; } = new int[MostSubmaps];

    public int Submaps { get; private set; }

    public int CouplingSteps { get; private set; }

    public int[] Magnitude { get; } = new int[256];

    public int[] Angle { get; } = new int[256];

    public void Read(PacketBits bits, int channels, int floors, int residues)
    {
        if (bits.ReadInt(16) != 0)
        {
            throw new InvalidDataException("It has a mapping of an unknown kind.");
        }

        Submaps = bits.ReadFlag() ? bits.ReadInt(4) + 1 : 1;
        CouplingSteps = bits.ReadFlag() ? bits.ReadInt(8) + 1 : 0;
        // Six channels give BitsFor(5) = 3 bits, which can also hold 6 and 7, hence the range
        // check below. One channel gives 0 bits, so both numbers read as 0 and any coupling is
        // refused as a pair of equals.
        var channelBits = PacketBits.BitsFor(channels - 1);
        for (var i = 0; i < CouplingSteps; i++)
        {
            (Magnitude[i], Angle[i]) = (bits.ReadInt(channelBits), bits.ReadInt(channelBits));
            if (Magnitude[i] == Angle[i] || Magnitude[i] >= channels || Angle[i] >= channels)
            {
                throw new InvalidDataException("A mapping couples channels that are not there.");
            }
        }

        if (bits.ReadInt(2) != 0)
        {
            throw new InvalidDataException("A mapping is damaged.");
        }

        if (Multiplex.Length < channels)
        {
            Multiplex = new int[channels];
        }

        for (var channel = 0; channel < channels; channel++)
        {
            // With one submap the stream stores no numbers here, and reading any would shift all
            // that follows.
            Multiplex[channel] = Submaps > 1 ? bits.ReadInt(4) : 0;
            if (Multiplex[channel] >= Submaps)
            {
                throw new InvalidDataException("A mapping names a submap that is not there.");
            }
        }

        for (var submap = 0; submap < Submaps; submap++)
        {
            bits.Skip(8);
            (SubmapFloor[submap], SubmapResidue[submap]) = (bits.ReadInt(8), bits.ReadInt(8));
            if (SubmapFloor[submap] >= floors || SubmapResidue[submap] >= residues)
            {
                throw new InvalidDataException("A mapping names a floor or residue that is not there.");
            }
        }
    }
}
