using System.Buffers.Binary;

namespace Varkhollow.Platform;

/// <summary>
/// The packets of the first logical stream of an Ogg file, in order. A page whose checksum is wrong, a lost page or
/// the file's end cut inside a packet ends the stream: what comes after it cannot be trusted to be the same sound.
/// </summary>
sealed class OggPackets : IDisposable
{
    const int HeaderBytes = 27;
    const byte Continued = 1, First = 2, Last = 4;

    static readonly uint[] Table = MakeTable();

    readonly Stream file;
    readonly byte[] header = new byte[HeaderBytes + 255];
    readonly byte[] body = new byte[255 * 255];
    readonly List<byte> packet = [];
    int serial, segments, segment, bodyAt, sequence = -1;
    bool streamEnded, lastOfPage;
    long pageGranule;

    public OggPackets(Stream file) => this.file = file;

    /// <summary>The position that the page of the packet just read gives for the end of the last packet that ends on it.</summary>
    public long Granule => pageGranule;

    /// <summary>Whether the packet just read was the last of the stream.</summary>
    public bool EndsStream => streamEnded && lastOfPage;

    /// <summary>The next whole packet, or null at the end of the stream or where it is damaged.</summary>
    public byte[]? Next()
    {
        packet.Clear();
        while (true)
        {
            if (segment == segments)
            {
                if (streamEnded || !ReadPage(continuing: packet.Count > 0)) return null;
                continue;
            }
            int size = header[HeaderBytes + segment];
            packet.AddRange(body.AsSpan(bodyAt, size));
            bodyAt += size;
            segment++;
            if (size < 255)
            {
                lastOfPage = !HasPacketEnd(segment);
                return [.. packet];
            }
        }
    }

    bool HasPacketEnd(int from)
    {
        for (int i = from; i < segments; i++)
            if (header[HeaderBytes + i] < 255) return true;
        return false;
    }

    bool ReadPage(bool continuing)
    {
        while (true)
        {
            if (!Fill(header.AsSpan(0, HeaderBytes)) || !header.AsSpan(0, 4).SequenceEqual("OggS"u8) || header[4] != 0) return false;
            segments = header[26];
            if (!Fill(header.AsSpan(HeaderBytes, segments))) return false;
            int length = 0;
            for (int i = 0; i < segments; i++) length += header[HeaderBytes + i];
            if (!Fill(body.AsSpan(0, length)) || Checksum(length) != BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(22))) return false;

            byte flags = header[5];
            int pageSerial = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(14));
            int pageSequence = BinaryPrimitives.ReadInt32LittleEndian(header.AsSpan(18));
            if (sequence < 0)
            {
                if ((flags & First) == 0) return false;
                serial = pageSerial;
            }
            else if (pageSerial != serial) continue; // another stream woven into the file
            else if (pageSequence != sequence + 1 || ((flags & Continued) != 0) != continuing) return false;

            sequence = pageSequence;
            pageGranule = BinaryPrimitives.ReadInt64LittleEndian(header.AsSpan(6));
            streamEnded = (flags & Last) != 0;
            (segment, bodyAt) = (0, 0);
            return true;
        }
    }

    bool Fill(Span<byte> into)
    {
        while (into.Length > 0)
        {
            int read = file.Read(into);
            if (read == 0) return false;
            into = into[read..];
        }
        return true;
    }

    uint Checksum(int length)
    {
        uint crc = 0;
        for (int i = 0; i < HeaderBytes + segments; i++)
            crc = Step(crc, i is >= 22 and < 26 ? (byte)0 : header[i]);
        foreach (byte b in body.AsSpan(0, length)) crc = Step(crc, b);
        return crc;
    }

    static uint Step(uint crc, byte b) => (crc << 8) ^ Table[(crc >> 24) ^ b];

    static uint[] MakeTable()
    {
        var table = new uint[256];
        for (uint i = 0; i < 256; i++)
        {
            uint crc = i << 24;
            for (int bit = 0; bit < 8; bit++) crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
            table[i] = crc;
        }
        return table;
    }

    public void Dispose() => file.Dispose();
}
