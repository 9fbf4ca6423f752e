namespace Varkhollow.Platform;

/// <summary>
/// The fine detail of a spectrum, in partitions of equal size, each of a class that says which books code it in
/// each of up to eight passes. Kind 0 spreads a vector over its partition, kind 1 lays it in a row, and kind 2 lays
/// it in a row over the channels interleaved.
/// </summary>
sealed class Residue
{
    readonly int kind, begin, end, partitionSize, classes;
    readonly Codebook classBook;
    readonly Codebook?[,] books;

    Residue(PacketBits bits, Codebook[] all)
    {
        kind = bits.ReadInt(16);
        if (kind > 2) throw new DamagedVorbis();
        begin = bits.ReadInt(24);
        end = bits.ReadInt(24);
        partitionSize = bits.ReadInt(24) + 1;
        classes = bits.ReadInt(6) + 1;
        classBook = Book(bits.ReadInt(8), all);

        var cascade = new int[classes];
        for (int c = 0; c < classes; c++)
        {
            int lowBits = bits.ReadInt(3);
            cascade[c] = bits.ReadFlag() ? bits.ReadInt(5) << 3 | lowBits : lowBits;
        }
        books = new Codebook?[classes, 8];
        for (int c = 0; c < classes; c++)
            for (int pass = 0; pass < 8; pass++)
                if ((cascade[c] & (1 << pass)) != 0)
                {
                    Codebook book = Book(bits.ReadInt(8), all);
                    books[c, pass] = book.HasValues ? book : throw new DamagedVorbis();
                }
    }

    public static Residue Read(PacketBits bits, Codebook[] books)
    {
        var residue = new Residue(bits, books);
        return bits.Ended ? throw new DamagedVorbis() : residue;
    }

    static Codebook Book(int index, Codebook[] books) => index < books.Length ? books[index] : throw new DamagedVorbis();

    /// <summary>
    /// Adds the residue of the channels whose <paramref name="silent"/> is false to their spectra of
    /// <paramref name="n"/> lines. A packet that ends on the way leaves the rest at nothing, as the format means.
    /// </summary>
    public void Decode(PacketBits bits, float[][] spectra, bool[] silent, int n, ref float[] scratch)
    {
        int channels = spectra.Length;
        if (kind < 2)
        {
            Decode(bits, spectra, silent, n);
            return;
        }
        if (Array.TrueForAll(silent, quiet => quiet)) return;
        // All the channels as one, taking turns line by line.
        int length = n * channels;
        if (scratch.Length < length) scratch = new float[length];
        Array.Clear(scratch, 0, length);
        float[][] one = [scratch];
        Decode(bits, one, [false], length);
        if (channels == 1)
        {
            scratch.AsSpan(0, n).CopyTo(spectra[0]);
            return;
        }
        for (int c = 0; c < channels; c++)
        {
            float[] spectrum = spectra[c];
            for (int i = 0, at = c; i < n; i++, at += channels) spectrum[i] = scratch[at];
        }
    }

    void Decode(PacketBits bits, float[][] vectors, bool[] silent, int n)
    {
        int from = Math.Min(begin, n), to = Math.Min(end, n);
        if (to <= from) return;
        int partitions = (to - from) / partitionSize, perWord = classBook.Dimensions;
        if (partitions == 0) return;
        int channels = vectors.Length;
        var classOf = new int[channels, partitions + perWord];
        for (int pass = 0; pass < 8; pass++)
            for (int partition = 0; partition < partitions;)
            {
                if (pass == 0)
                    for (int c = 0; c < channels; c++)
                    {
                        if (silent[c]) continue;
                        int word = classBook.Decode(bits);
                        if (word < 0) return;
                        for (int i = perWord - 1; i >= 0; i--)
                        {
                            classOf[c, partition + i] = word % classes;
                            word /= classes;
                        }
                    }
                for (int i = 0; i < perWord && partition < partitions; i++, partition++)
                    for (int c = 0; c < channels; c++)
                    {
                        if (silent[c] || books[classOf[c, partition], pass] is not { } book) continue;
                        if (!Partition(bits, book, vectors[c], from + partition * partitionSize, n)) return;
                    }
            }
    }

    bool Partition(PacketBits bits, Codebook book, float[] vector, int at, int limit)
    {
        int dimensions = book.Dimensions;
        if (kind == 0)
        {
            int step = partitionSize / dimensions;
            for (int j = 0; j < step; j++)
            {
                int entry = book.Decode(bits);
                if (entry < 0) return false;
                book.AddVector(entry, vector, at + j, step, limit);
            }
            return true;
        }
        for (int i = 0; i < partitionSize; i += dimensions)
        {
            int entry = book.Decode(bits);
            if (entry < 0) return false;
            book.AddVector(entry, vector, at + i, 1, limit);
        }
        return true;
    }
}
