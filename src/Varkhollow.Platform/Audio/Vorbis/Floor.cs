namespace Varkhollow.Platform;

/// <summary>
/// The rough shape of a channel's spectrum: a few points joined by straight lines, on a scale of decibels.
/// </summary>
sealed class Floor
{
    const int MostPoints = 65;

    static readonly int[] Ranges = [256, 128, 86, 64];
    static readonly float[] Decibels = MakeDecibels();

    readonly int[] partitionClasses;
    readonly int[] classDimensions, classSubclasses, classMasterbooks;
    readonly int[][] subclassBooks;
    readonly int multiplier;
    readonly int[] x;

    // The points in order of x, and each point's neighbours among those before it in the list.
    readonly int[] sorted, low, high;

    Floor(PacketBits bits, Codebook[] books)
    {
        int partitions = bits.ReadInt(5);
        partitionClasses = new int[partitions];
        int classes = 0;
        for (int i = 0; i < partitions; i++)
            classes = Math.Max(classes, (partitionClasses[i] = bits.ReadInt(4)) + 1);

        classDimensions = new int[classes];
        classSubclasses = new int[classes];
        classMasterbooks = new int[classes];
        subclassBooks = new int[classes][];
        for (int c = 0; c < classes; c++)
        {
            classDimensions[c] = bits.ReadInt(3) + 1;
            classSubclasses[c] = bits.ReadInt(2);
            if (classSubclasses[c] > 0) classMasterbooks[c] = Book(bits.ReadInt(8), books);
            subclassBooks[c] = new int[1 << classSubclasses[c]];
            for (int s = 0; s < subclassBooks[c].Length; s++)
            {
                int book = bits.ReadInt(8) - 1;
                subclassBooks[c][s] = book < 0 ? -1 : Book(book, books);
            }
        }

        multiplier = bits.ReadInt(2) + 1;
        int rangeBits = bits.ReadInt(4);
        var points = new List<int> { 0, 1 << rangeBits };
        foreach (int c in partitionClasses)
            for (int j = 0; j < classDimensions[c]; j++)
            {
                if (points.Count == MostPoints) throw new DamagedVorbis();
                points.Add(bits.ReadInt(rangeBits));
            }
        x = [.. points];
        // Two points at one place would leave a line of no width between them.
        if (x.Distinct().Count() != x.Length) throw new DamagedVorbis();

        sorted = [.. Enumerable.Range(0, x.Length).OrderBy(i => x[i])];
        (low, high) = (new int[x.Length], new int[x.Length]);
        for (int i = 2; i < x.Length; i++)
        {
            (low[i], high[i]) = (0, 1);
            for (int j = 0; j < i; j++)
            {
                if (x[j] < x[i] && x[j] > x[low[i]]) low[i] = j;
                if (x[j] > x[i] && x[j] < x[high[i]]) high[i] = j;
            }
        }
    }

    public static Floor Read(PacketBits bits, Codebook[] books)
    {
        uint kind = bits.Read(16);
        // Past the end of a cut setup every field reads as zero, which is no sign of the early floor.
        if (kind != 1 && bits.Ended) throw new DamagedVorbis();
        if (kind == 0) throw new UnreadFloor();
        if (kind != 1) throw new DamagedVorbis();
        var floor = new Floor(bits, books);
        return bits.Ended ? throw new DamagedVorbis() : floor;
    }

    static int Book(int index, Codebook[] books) => index < books.Length ? index : throw new DamagedVorbis();

    /// <summary>Reads the points that a packet gives for one channel; false when the channel is silent in it.</summary>
    public bool Decode(PacketBits bits, Codebook[] books, int[] y)
    {
        if (!bits.ReadFlag()) return false;
        int range = Ranges[multiplier - 1], yBits = PacketBits.BitsOf(range - 1);
        y[0] = bits.ReadInt(yBits);
        y[1] = bits.ReadInt(yBits);
        for (int i = 0, offset = 2; i < partitionClasses.Length; i++)
        {
            int c = partitionClasses[i], subBits = classSubclasses[c], mask = (1 << subBits) - 1;
            int choice = subBits > 0 ? books[classMasterbooks[c]].Decode(bits) : 0;
            if (choice < 0) return false;
            for (int j = 0; j < classDimensions[c]; j++, offset++)
            {
                int book = subclassBooks[c][choice & mask];
                choice >>= subBits;
                y[offset] = book >= 0 ? books[book].Decode(bits) : 0;
                if (y[offset] < 0) return false;
            }
        }
        // A packet that ends inside its floor leaves the channel silent.
        return !bits.Ended;
    }

    /// <summary>Turns the points into the curve over the first <paramref name="n"/> lines of the spectrum.</summary>
    public void Render(int[] y, bool[] used, float[] curve, int n)
    {
        int range = Ranges[multiplier - 1];
        (used[0], used[1]) = (true, true);
        for (int i = 2; i < x.Length; i++)
        {
            int lo = low[i], hi = high[i];
            int predicted = PointOn(x[lo], y[lo], x[hi], y[hi], x[i]);
            int value = y[i], highRoom = range - predicted, lowRoom = predicted;
            int room = Math.Min(highRoom, lowRoom) * 2;
            if (value == 0)
            {
                used[i] = false;
                y[i] = predicted;
                continue;
            }
            (used[lo], used[hi], used[i]) = (true, true, true);
            y[i] = value >= room
                ? highRoom > lowRoom ? value - lowRoom + predicted : predicted - value + highRoom - 1
                : (value & 1) != 0 ? predicted - (value + 1) / 2 : predicted + value / 2;
        }

        int lx = 0, ly = y[0] * multiplier, hx = 0, hy = 0;
        for (int k = 1; k < sorted.Length; k++)
        {
            int i = sorted[k];
            if (!used[i]) continue;
            (hx, hy) = (x[i], y[i] * multiplier);
            Line(lx, ly, hx, hy, curve, n);
            (lx, ly) = (hx, hy);
        }
        if (hx < n) Line(hx, hy, n, hy, curve, n);
    }

    static int PointOn(int x0, int y0, int x1, int y1, int at)
    {
        int dy = y1 - y0, offset = (int)((long)Math.Abs(dy) * (at - x0) / (x1 - x0));
        return dy < 0 ? y0 - offset : y0 + offset;
    }

    static void Line(int x0, int y0, int x1, int y1, float[] curve, int n)
    {
        int dy = y1 - y0, dx = x1 - x0, step = dy / dx;
        int error = 0, slope = Math.Abs(dy) - Math.Abs(step) * dx, extra = dy < 0 ? step - 1 : step + 1;
        int end = Math.Min(x1, n);
        for (int at = x0, value = y0; at < end; at++)
        {
            curve[at] = Decibels[Math.Clamp(value, 0, 255)];
            error += slope;
            if (error >= dx)
            {
                error -= dx;
                value += extra;
            }
            else value += step;
        }
    }

    // Steps of about half a decibel, from 1 down to a hundred and forty decibels below it.
    static float[] MakeDecibels()
    {
        var table = new float[256];
        double lowest = Math.Log(1.0649863e-07);
        for (int i = 0; i < 256; i++) table[i] = (float)Math.Exp(lowest * (255 - i) / 255);
        return table;
    }
}

/// <summary>A floor of the kind that the format has set aside, which the game does not read.</summary>
sealed class UnreadFloor : Exception;
