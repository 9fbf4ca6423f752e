namespace Varkhollow.Platform;

/// <summary>
/// Decodes an Ogg Vorbis stream into interleaved samples, in the file's own channel order. Where the stream is
/// damaged it ends, with what came before it.
/// </summary>
public sealed class VorbisDecoder : IDisposable
{
    readonly OggPackets packets;
    readonly VorbisSetup setup;
    readonly int channels;
    readonly InverseMdct shortTransform, longTransform;
    readonly float[] shortSlope, longSlope;

    readonly float[][] spectra, blocks, overlaps;
    readonly int[][] points;
    readonly bool[] sounding, silent, used;
    readonly float[] curve;
    float[] scratch = [];

    // The samples of the last packet that are finished, and how many of them have been handed out.
    readonly float[] ready;
    int readyFrames, handedFrames;
    int overlapFrames = -1;
    long produced;
    bool ended;

    VorbisDecoder(OggPackets packets, VorbisSetup setup)
    {
        (this.packets, this.setup, channels) = (packets, setup, setup.Channels);
        (shortTransform, longTransform) = (new InverseMdct(setup.ShortBlock), new InverseMdct(setup.LongBlock));
        (shortSlope, longSlope) = (Slope(setup.ShortBlock / 2), Slope(setup.LongBlock / 2));
        int longHalf = setup.LongBlock / 2;
        spectra = Channelled(longHalf);
        blocks = Channelled(setup.LongBlock);
        overlaps = Channelled(longHalf);
        points = [.. Enumerable.Range(0, channels).Select(_ => new int[65])];
        (sounding, silent, used) = (new bool[channels], new bool[channels], new bool[65]);
        curve = new float[longHalf];
        ready = new float[longHalf * channels];
    }

    float[][] Channelled(int length) => [.. Enumerable.Range(0, channels).Select(_ => new float[length])];

    public int Channels => channels;

    /// <summary>Opens a stream and reads its headers; throws <see cref="DamagedVorbis"/> or <see cref="UnreadFloor"/>.</summary>
    public static VorbisDecoder Open(Stream file)
    {
        var packets = new OggPackets(file);
        try
        {
            return new VorbisDecoder(packets, VorbisSetup.Read(packets));
        }
        catch
        {
            packets.Dispose();
            throw;
        }
    }

    public void Dispose() => packets.Dispose();

    /// <summary>Fills <paramref name="into"/> with whole frames; fewer than it holds only at the end.</summary>
    public int Read(Span<float> into)
    {
        int written = 0;
        while (written + channels <= into.Length)
        {
            if (handedFrames == readyFrames && !NextPacket()) break;
            int frames = Math.Min(readyFrames - handedFrames, (into.Length - written) / channels);
            ready.AsSpan(handedFrames * channels, frames * channels).CopyTo(into[written..]);
            handedFrames += frames;
            written += frames * channels;
        }
        return written;
    }

    bool NextPacket()
    {
        while (!ended)
        {
            if (packets.Next() is not { } packet)
            {
                ended = true;
                break;
            }
            try
            {
                if (Decode(packet) is int frames && frames > 0)
                {
                    Deliver(frames);
                    return true;
                }
            }
            catch (DamagedVorbis)
            {
                ended = true;
            }
        }
        return false;
    }

    /// <summary>Hands out the finished frames, no more than the last page says that the stream holds.</summary>
    void Deliver(int frames)
    {
        if (packets.EndsStream && packets.Granule >= produced && packets.Granule - produced < frames)
            frames = (int)(packets.Granule - produced);
        produced += frames;
        (readyFrames, handedFrames) = (frames, 0);
    }

    /// <summary>Decodes one audio packet and returns the frames that it finishes; null for a packet of another kind.</summary>
    int? Decode(byte[] packet)
    {
        var bits = new PacketBits(packet);
        if (bits.ReadBit() != 0) return null;
        int modeNumber = bits.ReadInt(PacketBits.BitsOf(setup.Modes.Length - 1));
        if (bits.Ended) return null; // an empty packet stands for nothing
        if (modeNumber >= setup.Modes.Length) throw new DamagedVorbis();
        Mode mode = setup.Modes[modeNumber];
        Mapping mapping = mode.Mapping;
        int n = mode.Long ? setup.LongBlock : setup.ShortBlock, half = n / 2;
        bool previousLong = mode.Long && bits.ReadFlag(), nextLong = mode.Long && bits.ReadFlag();

        for (int c = 0; c < channels; c++)
        {
            sounding[c] = mapping.SubmapFloors[mapping.SubmapOf[c]].Decode(bits, setup.Books, points[c]);
            Array.Clear(spectra[c], 0, half);
        }
        // A channel coupled to one that sounds has its residue read too, since the pair is coded as one.
        for (int c = 0; c < channels; c++) silent[c] = !sounding[c];
        for (int i = 0; i < mapping.Magnitudes.Length; i++)
            if (!silent[mapping.Magnitudes[i]] || !silent[mapping.Angles[i]])
                silent[mapping.Magnitudes[i]] = silent[mapping.Angles[i]] = false;

        for (int s = 0; s < mapping.SubmapResidues.Length; s++)
        {
            int[] members = [.. Enumerable.Range(0, channels).Where(c => mapping.SubmapOf[c] == s)];
            if (members.Length == 0) continue;
            float[][] memberSpectra = [.. members.Select(c => spectra[c])];
            bool[] memberSilent = [.. members.Select(c => silent[c])];
            mapping.SubmapResidues[s].Decode(bits, memberSpectra, memberSilent, half, ref scratch);
        }

        for (int i = mapping.Magnitudes.Length - 1; i >= 0; i--)
            Uncouple(spectra[mapping.Magnitudes[i]], spectra[mapping.Angles[i]], half);

        InverseMdct transform = mode.Long ? longTransform : shortTransform;
        for (int c = 0; c < channels; c++)
        {
            float[] spectrum = spectra[c];
            if (sounding[c])
            {
                mapping.SubmapFloors[mapping.SubmapOf[c]].Render(points[c], used, curve, half);
                for (int i = 0; i < half; i++) spectrum[i] *= curve[i];
            }
            else Array.Clear(spectrum, 0, half);
            transform.Transform(spectrum, blocks[c]);
            Window(blocks[c], n, mode.Long, previousLong, nextLong);
        }
        return Overlap(n);
    }

    static void Uncouple(float[] magnitudes, float[] angles, int n)
    {
        for (int i = 0; i < n; i++)
        {
            float m = magnitudes[i], a = angles[i];
            (magnitudes[i], angles[i]) = m > 0
                ? a > 0 ? (m, m - a) : (m + a, m)
                : a > 0 ? (m, m + a) : (m - a, m);
        }
    }

    /// <summary>Fades the block in and out over its halves, or over a short block's length where it meets one.</summary>
    void Window(float[] block, int n, bool isLong, bool previousLong, bool nextLong)
    {
        int quarter = n / 4, shortQuarter = setup.ShortBlock / 4;
        float[] left = isLong && previousLong ? longSlope : shortSlope, right = isLong && nextLong ? longSlope : shortSlope;
        int leftStart = left.Length == n / 2 ? 0 : quarter - shortQuarter;
        int rightStart = right.Length == n / 2 ? n / 2 : 3 * quarter - shortQuarter;
        Array.Clear(block, 0, leftStart);
        for (int i = 0; i < left.Length; i++) block[leftStart + i] *= left[i];
        for (int i = 0; i < right.Length; i++) block[rightStart + i] *= right[right.Length - 1 - i];
        Array.Clear(block, rightStart + right.Length, n - rightStart - right.Length);
    }

    /// <summary>Adds the first half of the block to the second half of the last, and keeps this one's second half.</summary>
    int Overlap(int n)
    {
        int half = n / 2;
        if (overlapFrames < 0)
        {
            // The first packet only primes the overlap: nothing before it is whole.
            for (int c = 0; c < channels; c++) blocks[c].AsSpan(half, half).CopyTo(overlaps[c]);
            overlapFrames = half;
            return 0;
        }
        int previous = overlapFrames, frames = previous / 2 + half / 2, shift = previous / 2 - half / 2;
        for (int c = 0; c < channels; c++)
        {
            float[] block = blocks[c], overlap = overlaps[c];
            for (int j = 0; j < frames; j++)
            {
                int at = j - shift;
                float sample = (j < previous ? overlap[j] : 0) + (at >= 0 && at < n ? block[at] : 0);
                ready[j * channels + c] = sample;
            }
            block.AsSpan(half, half).CopyTo(overlap);
        }
        overlapFrames = half;
        return frames;
    }

    static float[] Slope(int length)
    {
        var slope = new float[length];
        for (int i = 0; i < length; i++)
        {
            double inner = Math.Sin((i + 0.5) / length * Math.PI / 2);
            slope[i] = (float)Math.Sin(Math.PI / 2 * inner * inner);
        }
        return slope;
    }
}
