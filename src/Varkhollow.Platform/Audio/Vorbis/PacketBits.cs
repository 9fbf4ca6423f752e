namespace Varkhollow.Platform;

/// <summary>
/// Reads a packet's fields, least significant bit first. Reading past the end gives zeros and marks the packet as
/// ended, which the sound format treats as the end of what the encoder had to say, not as damage.
/// </summary>
sealed class PacketBits(byte[] bytes)
{
    int bit;

    public bool Ended { get; private set; }

    /// <summary>The bits left to read, which bound every count that a header gives.</summary>
    public long Left => Math.Max(0, 8L * bytes.Length - bit);

    public uint Read(int count)
    {
        uint value = 0;
        for (int done = 0; done < count;)
        {
            if (bit >= 8 * bytes.Length)
            {
                Ended = true;
                return 0;
            }
            int offset = bit & 7, take = Math.Min(8 - offset, count - done);
            value |= (uint)((bytes[bit >> 3] >> offset) & ((1 << take) - 1)) << done;
            done += take;
            bit += take;
        }
        return value;
    }

    public int ReadInt(int count) => (int)Read(count);

    public bool ReadFlag() => ReadBit() != 0;

    public int ReadBit()
    {
        if (bit >= 8 * bytes.Length)
        {
            Ended = true;
            return 0;
        }
        int value = (bytes[bit >> 3] >> (bit & 7)) & 1;
        bit++;
        return value;
    }

    /// <summary>The format's packed float: a 21-bit mantissa, a sign, and a biased 10-bit exponent.</summary>
    public float ReadFloat()
    {
        uint word = Read(32);
        double mantissa = word & 0x1F_FFFF;
        if ((word & 0x8000_0000) != 0) mantissa = -mantissa;
        int exponent = (int)((word >> 21) & 0x3FF) - 788;
        return (float)Math.ScaleB(mantissa, exponent);
    }

    /// <summary>The number of bits that <paramref name="value"/> needs.</summary>
    public static int BitsOf(int value) => value <= 0 ? 0 : 32 - int.LeadingZeroCount(value);
}
