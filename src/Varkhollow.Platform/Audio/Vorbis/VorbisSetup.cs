namespace Varkhollow.Platform;

/// <summary>What the three header packets of a stream say: its shape, and the tables that its audio packets use.</summary>
sealed class VorbisSetup
{
    const int SmallestBlock = 6, LargestBlock = 13;

    public int Channels { get; private set; }
    public int Rate { get; private set; }
    public int ShortBlock { get; private set; }
    public int LongBlock { get; private set; }
    public Codebook[] Books { get; private set; } = [];
    public Floor[] Floors { get; private set; } = [];
    public Residue[] Residues { get; private set; } = [];
    public Mapping[] Mappings { get; private set; } = [];
    public Mode[] Modes { get; private set; } = [];

    /// <summary>Reads the headers from the start of the stream; throws <see cref="DamagedVorbis"/> where they are not
    /// whole, and <see cref="UnreadFloor"/> where they use the floor that the game does not read.</summary>
    public static VorbisSetup Read(OggPackets packets)
    {
        var setup = new VorbisSetup();
        setup.Identify(Header(packets, 1));
        Header(packets, 3);
        setup.ReadTables(Header(packets, 5));
        return setup;
    }

    static PacketBits Header(OggPackets packets, int type)
    {
        if (packets.Next() is not { } packet) throw new DamagedVorbis();
        var bits = new PacketBits(packet);
        if (bits.Read(8) != type) throw new DamagedVorbis();
        foreach (byte letter in "vorbis"u8)
            if (bits.Read(8) != letter) throw new DamagedVorbis();
        return bits;
    }

    void Identify(PacketBits bits)
    {
        uint version = bits.Read(32);
        Channels = bits.ReadInt(8);
        Rate = bits.ReadInt(32);
        bits.Read(32);
        bits.Read(32);
        bits.Read(32);
        int small = bits.ReadInt(4), large = bits.ReadInt(4);
        bool framed = bits.ReadFlag();
        if (version != 0 || Channels == 0 || Rate <= 0 || !framed || bits.Ended
            || small is < SmallestBlock or > LargestBlock || large is < SmallestBlock or > LargestBlock || small > large)
            throw new DamagedVorbis();
        (ShortBlock, LongBlock) = (1 << small, 1 << large);
    }

    void ReadTables(PacketBits bits)
    {
        Books = new Codebook[bits.ReadInt(8) + 1];
        // Lengths given as runs can claim millions of entries in a few bytes. No more entries in all than the setup
        // has bits keeps what the books take in step with the size of the file.
        long entries = bits.Left;
        for (int i = 0; i < Books.Length; i++)
            if ((entries -= (Books[i] = Codebook.Read(bits)).Entries) < 0) throw new DamagedVorbis();

        // Placeholders for transforms that the format never came to define.
        for (int i = bits.ReadInt(6) + 1; i > 0; i--)
            if (bits.Read(16) != 0) throw new DamagedVorbis();

        Floors = new Floor[bits.ReadInt(6) + 1];
        for (int i = 0; i < Floors.Length; i++) Floors[i] = Floor.Read(bits, Books);
        Residues = new Residue[bits.ReadInt(6) + 1];
        for (int i = 0; i < Residues.Length; i++) Residues[i] = Residue.Read(bits, Books);
        Mappings = new Mapping[bits.ReadInt(6) + 1];
        for (int i = 0; i < Mappings.Length; i++) Mappings[i] = Mapping.Read(bits, this);
        Modes = new Mode[bits.ReadInt(6) + 1];
        for (int i = 0; i < Modes.Length; i++)
        {
            bool longBlock = bits.ReadFlag();
            uint window = bits.Read(16), transform = bits.Read(16);
            int mapping = bits.ReadInt(8);
            if (window != 0 || transform != 0 || mapping >= Mappings.Length) throw new DamagedVorbis();
            Modes[i] = new Mode(longBlock, Mappings[mapping]);
        }
        if (!bits.ReadFlag() || bits.Ended) throw new DamagedVorbis();
    }
}

/// <summary>A kind of packet: its block size, and how its channels are coded.</summary>
sealed record Mode(bool Long, Mapping Mapping);

/// <summary>
/// Which floor and residue code each channel (channels are grouped in submaps, each with one of each), and which
/// pairs of channels are coded as a magnitude and an angle.
/// </summary>
sealed class Mapping
{
    public required int[] Magnitudes, Angles, SubmapOf;
    public required Floor[] SubmapFloors;
    public required Residue[] SubmapResidues;

    public static Mapping Read(PacketBits bits, VorbisSetup setup)
    {
        int channels = setup.Channels;
        if (bits.Read(16) != 0) throw new DamagedVorbis();
        int submaps = bits.ReadFlag() ? bits.ReadInt(4) + 1 : 1;
        int steps = bits.ReadFlag() ? bits.ReadInt(8) + 1 : 0;
        var (magnitudes, angles) = (new int[steps], new int[steps]);
        int channelBits = PacketBits.BitsOf(channels - 1);
        for (int i = 0; i < steps; i++)
        {
            (magnitudes[i], angles[i]) = (bits.ReadInt(channelBits), bits.ReadInt(channelBits));
            if (magnitudes[i] == angles[i] || magnitudes[i] >= channels || angles[i] >= channels) throw new DamagedVorbis();
        }
        if (bits.Read(2) != 0) throw new DamagedVorbis();
        var submapOf = new int[channels];
        if (submaps > 1)
            for (int c = 0; c < channels; c++)
                if ((submapOf[c] = bits.ReadInt(4)) >= submaps) throw new DamagedVorbis();
        var (floors, residues) = (new Floor[submaps], new Residue[submaps]);
        for (int s = 0; s < submaps; s++)
        {
            bits.Read(8);
            int floor = bits.ReadInt(8), residue = bits.ReadInt(8);
            if (floor >= setup.Floors.Length || residue >= setup.Residues.Length) throw new DamagedVorbis();
            (floors[s], residues[s]) = (setup.Floors[floor], setup.Residues[residue]);
        }
        if (bits.Ended) throw new DamagedVorbis();
        return new Mapping
        {
            Magnitudes = magnitudes,
            Angles = angles,
            SubmapOf = submapOf,
            SubmapFloors = floors,
            SubmapResidues = residues,
        };
    }
}
