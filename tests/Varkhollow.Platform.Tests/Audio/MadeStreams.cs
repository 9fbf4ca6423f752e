using System.Buffers.Binary;

namespace Varkhollow.Platform.Tests;

/// <summary>
/// Ogg Vorbis files written bit by bit, for setups that no encoder makes: the headers, the given setup, and one last
/// page that says how long the sound is.
/// </summary>
static class MadeStreams
{
    public static byte[] File(int channels, Action<Bits> setup)
    {
        var identification = new Bits().Header(1);
        identification.Write(0, 32).Write((uint)channels, 8).Write(44100, 32).Write(0, 32).Write(0, 32).Write(0, 32);
        identification.Write(8, 4).Write(11, 4).Write(1, 1);
        var comment = new Bits().Header(3).Write(0, 32).Write(0, 32).Write(1, 1);
        var tables = new Bits().Header(5);
        setup(tables);

        var file = new List<byte>();
        Page(file, identification.Bytes(), 0, first: true, last: false, sequence: 0);
        Page(file, comment.Bytes(), 0, first: false, last: false, sequence: 1);
        Page(file, tables.Bytes(), 0, first: false, last: false, sequence: 2);
        Page(file, [0], 44100, first: false, last: true, sequence: 3);
        return [.. file];
    }

    static void Page(List<byte> file, byte[] packet, long granule, bool first, bool last, int sequence)
    {
        var lacing = new List<byte>();
        for (int left = packet.Length; ; left -= 255)
        {
            lacing.Add((byte)Math.Min(255, left));
            if (left < 255) break;
        }
        // A packet too long for one page would need pages of its own; no setup here comes near that.
        Assert.True(lacing.Count <= 255);
        var page = new byte[27 + lacing.Count + packet.Length];
        "OggS"u8.CopyTo(page);
        page[5] = (byte)((first ? 2 : 0) | (last ? 4 : 0));
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
        BinaryPrimitives.WriteInt32LittleEndian(page.AsSpan(14), 7);
        BinaryPrimitives.WriteInt32LittleEndian(page.AsSpan(18), sequence);
        page[26] = (byte)lacing.Count;
        lacing.CopyTo(page, 27);
        packet.CopyTo(page, 27 + lacing.Count);
        OggFiles.Reseal(page, 0);
        file.AddRange(page);
    }

    /// <summary>Fields written least significant bit first, as the format reads them.</summary>
    public sealed class Bits
    {
        readonly List<byte> bytes = [];
        int bit;

        public Bits Write(uint value, int count)
        {
            for (int i = 0; i < count; i++, bit++)
            {
                if (bit % 8 == 0) bytes.Add(0);
                if ((value >> i & 1) != 0) bytes[^1] |= (byte)(1 << (bit % 8));
            }
            return this;
        }

        public Bits Header(int type)
        {
            Write((uint)type, 8);
            foreach (byte letter in "vorbis"u8) Write(letter, 8);
            return this;
        }

        /// <summary>A book whose entries all have one length, given as a single run.</summary>
        public Bits RunBook(int entries, int length) =>
            Write(0x56_4342, 24).Write(1, 16).Write((uint)entries, 24).Write(1, 1).Write((uint)length - 1, 5)
                .Write((uint)entries, 32 - int.LeadingZeroCount(entries)).Write(0, 4);

        public byte[] Bytes() => [.. bytes];
    }
}
