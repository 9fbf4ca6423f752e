namespace Varkhollow.Platform;

/// <summary>
/// A table of entries, each with a prefix code of its own and, when it carries values, a vector of them.
/// </summary>
sealed class Codebook
{
    const uint Sync = 0x56_4342;

    public readonly int Dimensions, Entries;

    // The prefix tree: a node's two children, each another node (positive), an entry (~entry), or nothing (zero).
    readonly int[] tree;
    readonly int onlyEntry = -1, onlyLength;

    // Values of entry vectors: a grid of the same few values in every dimension, or one list of them per entry.
    readonly float[] values = [];
    readonly bool grid, running;
    readonly int gridSize;

    public bool HasValues { get; }

    Codebook(PacketBits bits)
    {
        if (bits.Read(24) != Sync) throw new DamagedVorbis();
        Dimensions = bits.ReadInt(16);
        Entries = bits.ReadInt(24);
        // Every entry costs the setup at least one bit, so no honest count can exceed what is left of it.
        if (Dimensions == 0 || Entries == 0 || Entries > bits.Left) throw new DamagedVorbis();

        byte[] lengths = ReadLengths(bits);
        tree = Tree(lengths, ref onlyEntry, ref onlyLength);

        int lookup = bits.ReadInt(4);
        if (lookup > 2) throw new DamagedVorbis();
        if (lookup == 0) return;
        float minimum = bits.ReadFloat(), delta = bits.ReadFloat();
        int valueBits = bits.ReadInt(4) + 1;
        running = bits.ReadFlag();
        long count = lookup == 1 ? GridSize(Entries, Dimensions) : (long)Entries * Dimensions;
        if (count * valueBits > bits.Left) throw new DamagedVorbis();
        values = new float[count];
        for (int i = 0; i < count; i++) values[i] = minimum + delta * bits.Read(valueBits);
        (grid, gridSize, HasValues) = (lookup == 1, (int)count, true);
    }

    public static Codebook Read(PacketBits bits)
    {
        var book = new Codebook(bits);
        return bits.Ended ? throw new DamagedVorbis() : book;
    }

    byte[] ReadLengths(PacketBits bits)
    {
        var lengths = new byte[Entries];
        if (bits.ReadFlag())
        {
            // Lengths that only grow, given as how many entries have each.
            int length = bits.ReadInt(5) + 1;
            for (int entry = 0; entry < Entries; length++)
            {
                int count = bits.ReadInt(PacketBits.BitsOf(Entries - entry));
                if (length > 32 || count > Entries - entry || bits.Ended) throw new DamagedVorbis();
                lengths.AsSpan(entry, count).Fill((byte)length);
                entry += count;
            }
            return lengths;
        }
        bool sparse = bits.ReadFlag();
        for (int entry = 0; entry < Entries && !bits.Ended; entry++)
            if (!sparse || bits.ReadFlag()) lengths[entry] = (byte)(bits.ReadInt(5) + 1);
        return lengths;
    }

    /// <summary>
    /// Gives each used entry, in order, the lowest code of its length that no earlier code starts or is started by.
    /// The free places left always form at most one subtree at each depth, shallower to the right.
    /// </summary>
    static int[] Tree(byte[] lengths, ref int onlyEntry, ref int onlyLength)
    {
        Span<ulong> free = stackalloc ulong[33];
        Span<bool> has = stackalloc bool[33];
        has[0] = true;
        int used = 0;
        var codes = new uint[lengths.Length];
        for (int entry = 0; entry < lengths.Length; entry++)
        {
            int length = lengths[entry];
            if (length == 0) continue;
            int depth = length;
            while (depth >= 0 && !has[depth]) depth--;
            if (depth < 0) throw new DamagedVorbis(); // more codes than the lengths leave room for
            ulong place = free[depth];
            has[depth] = false;
            for (int below = depth + 1; below <= length; below++)
                (free[below], has[below]) = ((place << (below - depth)) | 1, true);
            codes[entry] = (uint)(place << (length - depth));
            (onlyEntry, onlyLength) = (entry, length);
            used++;
        }
        if (used != 1) onlyEntry = -1;

        // A full tree has one node fewer than it has entries; a tree with gaps may need more.
        var nodes = new int[2 * Math.Max(1, used)];
        int next = 1;
        for (int entry = 0; entry < lengths.Length; entry++)
        {
            int length = lengths[entry], node = 0;
            for (int depth = length - 1; depth >= 0; depth--)
            {
                int slot = 2 * node + (int)((codes[entry] >> depth) & 1);
                if (depth == 0) nodes[slot] = ~entry;
                else if (nodes[slot] > 0) node = nodes[slot];
                else
                {
                    if (2 * next + 1 >= nodes.Length) Array.Resize(ref nodes, 2 * nodes.Length);
                    node = nodes[slot] = next++;
                }
            }
        }
        return nodes;
    }

    /// <summary>The largest number of values that, in every one of <paramref name="dimensions"/>, fits the entries.</summary>
    static long GridSize(int entries, int dimensions)
    {
        long size = (long)Math.Floor(Math.Pow(entries, 1.0 / dimensions));
        while (size > 1 && Power(size, dimensions) > entries) size--;
        while (Power(size + 1, dimensions) <= entries) size++;
        return size;
    }

    static long Power(long value, int exponent)
    {
        long result = 1;
        for (int i = 0; i < exponent && result <= int.MaxValue; i++) result *= value;
        return result;
    }

    /// <summary>The next entry in the packet, or -1 where the packet ends or holds no code of this book.</summary>
    public int Decode(PacketBits bits)
    {
        if (onlyEntry >= 0)
        {
            bits.Read(onlyLength);
            return bits.Ended ? -1 : onlyEntry;
        }
        int node = 0;
        while (true)
        {
            int child = tree[2 * node + bits.ReadBit()];
            if (bits.Ended || child == 0) return -1;
            if (child < 0) return ~child;
            node = child;
        }
    }

    /// <summary>Adds an entry's vector to <paramref name="into"/>, one value every <paramref name="stride"/> from
    /// <paramref name="at"/>, stopping at <paramref name="end"/>.</summary>
    public void AddVector(int entry, float[] into, int at, int stride, int end)
    {
        float last = 0;
        if (grid)
        {
            for (int k = 0, rest = entry; k < Dimensions && at < end; k++, at += stride)
            {
                float value = values[rest % gridSize] + last;
                rest /= gridSize;
                into[at] += value;
                if (running) last = value;
            }
            return;
        }
        for (int k = 0, from = entry * Dimensions; k < Dimensions && at < end; k++, at += stride)
        {
            float value = values[from + k] + last;
            into[at] += value;
            if (running) last = value;
        }
    }
}

/// <summary>A header or packet that breaks the format's rules.</summary>
sealed class DamagedVorbis : Exception;
