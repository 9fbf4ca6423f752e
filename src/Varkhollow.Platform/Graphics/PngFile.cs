using System.Buffers.Binary;
using System.IO.Compression;

namespace Varkhollow.Platform;

/// <summary>
/// Reads a PNG as far as it takes to know that a decoder will get through all of it, without making its pixels. Its header
/// may claim any size, so the size is weighed before anything is unpacked.
/// </summary>
public static class PngFile
{
    /// <summary>Four times the widest picture that the game draws, and 64 MB once it is unpacked.</summary>
    public const int LargestSide = 4096;

    static readonly uint[] CrcTable = MakeCrcTable();

    // The start of each of the seven interlaced passes, and its step, across and down.
    static readonly (int X, int Y, int StepX, int StepY)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>What keeps the picture from being drawn, as a phrase that follows its name, or null when all of it can be.</summary>
    public static string? FindFault(ReadOnlySpan<byte> png)
    {
        if (!png.StartsWith(Signature)) return "is not a PNG file";

        long expected = 0;
        using var packed = new MemoryStream();
        for (int at = Signature.Length; ;)
        {
            if (png.Length - at < 12) return "is cut short";
            int length = BinaryPrimitives.ReadInt32BigEndian(png[at..]);
            if (length < 0 || png.Length - at - 12 < length) return "is cut short";

            ReadOnlySpan<byte> chunk = png.Slice(at + 4, 4 + length), kind = chunk[..4], data = chunk[4..];
            if (Crc(chunk) != BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8 + length)..])) return "is damaged";
            at += 12 + length;

            if (kind.SequenceEqual("IHDR"u8) && HeaderFault(data, out expected) is { } fault) return fault;
            else if (kind.SequenceEqual("IDAT"u8)) packed.Write(data);
            else if (kind.SequenceEqual("IEND"u8)) break;
        }
        if (expected == 0) return "has no header";

        packed.Position = 0;
        return UnpackedLength(packed, expected) is not { } unpacked || unpacked > expected ? "is damaged"
            : unpacked < expected ? "is cut short"
            : null;
    }

    /// <summary>Checks the header, and works out how many bytes the picture unpacks to.</summary>
    static string? HeaderFault(ReadOnlySpan<byte> header, out long unpacked)
    {
        unpacked = 0;
        if (header.Length != 13) return "has a broken header";

        int width = BinaryPrimitives.ReadInt32BigEndian(header), height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
        if (width is <= 0 or > LargestSide || height is <= 0 or > LargestSide)
            return $"is {(uint)width} by {(uint)height} pixels, more than the {LargestSide} a side that can be drawn";

        int channels = header[9] switch { 0 or 3 => 1, 2 => 3, 4 => 2, 6 => 4, _ => 0 };
        int bitsPerPixel = channels * header[8];
        if (channels == 0 || header[8] is not (1 or 2 or 4 or 8 or 16)) return "has colours of an unknown kind";

        // Every row starts with a byte that says how it was filtered.
        foreach ((int x, int y, int stepX, int stepY) in header[12] == 1 ? Passes : [(0, 0, 1, 1)])
        {
            long across = (width - x + stepX - 1) / stepX, down = (height - y + stepY - 1) / stepY;
            if (across > 0) unpacked += down * (1 + (across * bitsPerPixel + 7) / 8);
        }
        return null;
    }

    /// <summary>
    /// The bytes of the picture once drawn, as its header claims them, read from its first 24 bytes. 0 without a header, or
    /// for one too large to draw, which <see cref="FindFault"/> names.
    /// </summary>
    public static long DrawnBytes(ReadOnlySpan<byte> start)
    {
        if (start.Length < 24 || !start.StartsWith(Signature)) return 0;
        uint width = BinaryPrimitives.ReadUInt32BigEndian(start[16..]), height = BinaryPrimitives.ReadUInt32BigEndian(start[20..]);
        return width <= LargestSide && height <= LargestSide ? width * height * 4L : 0;
    }

    /// <summary>Null when the data does not unpack. Beyond what is expected, it stops counting.</summary>
    static long? UnpackedLength(Stream packed, long expected)
    {
        try
        {
            using var unpacking = new ZLibStream(packed, CompressionMode.Decompress);
            Span<byte> block = stackalloc byte[16 << 10];
            long length = 0;
            for (int read; length <= expected && (read = unpacking.Read(block)) > 0;) length += read;
            return length;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    static uint Crc(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte next in bytes) crc = CrcTable[(crc ^ next) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < table.Length; n++)
        {
            uint c = n;
            for (int bit = 0; bit < 8; bit++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
