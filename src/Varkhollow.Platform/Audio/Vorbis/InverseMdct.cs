namespace Varkhollow.Platform;

/// <summary>
/// Turns the n/2 lines of a spectrum into a block of n samples, through a complex transform of a quarter of the size.
/// </summary>
sealed class InverseMdct
{
    readonly int n, half, quarter;
    readonly float[] beforeRe, beforeIm, afterRe, afterIm, turnRe, turnIm;
    readonly int[] reversed;
    readonly float[] re, im, lines;

    public InverseMdct(int n)
    {
        (this.n, half, quarter) = (n, n / 2, n / 4);
        (beforeRe, beforeIm, afterRe, afterIm) = (new float[quarter], new float[quarter], new float[quarter], new float[quarter]);
        for (int p = 0; p < quarter; p++)
        {
            double before = Math.PI * p / half, after = Math.PI * (p + 0.25) / half;
            (beforeRe[p], beforeIm[p]) = ((float)Math.Cos(before), (float)Math.Sin(before));
            (afterRe[p], afterIm[p]) = ((float)Math.Cos(after), (float)Math.Sin(after));
        }
        (turnRe, turnIm) = (new float[quarter / 2], new float[quarter / 2]);
        for (int k = 0; k < quarter / 2; k++)
        {
            double angle = 2 * Math.PI * k / quarter;
            (turnRe[k], turnIm[k]) = ((float)Math.Cos(angle), (float)Math.Sin(angle));
        }
        int levels = PacketBits.BitsOf(quarter) - 1;
        reversed = new int[quarter];
        for (int i = 0; i < quarter; i++) reversed[i] = (int)(ReverseBits((uint)i) >> (32 - levels));
        (re, im, lines) = (new float[quarter], new float[quarter], new float[half]);
    }

    static uint ReverseBits(uint value)
    {
        uint result = 0;
        for (int i = 0; i < 32; i++, value >>= 1) result = (result << 1) | (value & 1);
        return result;
    }

    /// <summary>Fills <paramref name="block"/> (n samples) from <paramref name="spectrum"/> (n/2 lines).</summary>
    public void Transform(float[] spectrum, float[] block)
    {
        // The lines as a transform of type IV: even lines and odd lines from the top, paired and turned.
        for (int p = 0; p < quarter; p++)
        {
            float a = spectrum[2 * p], b = -spectrum[half - 1 - 2 * p];
            int at = reversed[p];
            re[at] = a * beforeRe[p] - b * beforeIm[p];
            im[at] = a * beforeIm[p] + b * beforeRe[p];
        }
        Fourier();
        for (int q = 0; q < quarter; q++)
        {
            float a = re[q], b = im[q];
            lines[2 * q] = a * afterRe[q] - b * afterIm[q];
            lines[half - 1 - 2 * q] = a * afterIm[q] + b * afterRe[q];
        }
        // The block unfolds from it: the second quarter as it is, then mirrored and negated twice over.
        int q1 = quarter, q3 = 3 * quarter;
        for (int i = 0; i < q1; i++) block[i] = lines[i + q1];
        for (int i = q1; i < q3; i++) block[i] = -lines[q3 - 1 - i];
        for (int i = q3; i < n; i++) block[i] = -lines[i - q3];
    }

    /// <summary>The complex transform with a positive exponent, in place, on input in bit-reversed order.</summary>
    void Fourier()
    {
        for (int size = 2; size <= quarter; size <<= 1)
        {
            int halfSize = size >> 1, stride = quarter / size;
            for (int start = 0; start < quarter; start += size)
                for (int k = 0; k < halfSize; k++)
                {
                    float wr = turnRe[k * stride], wi = turnIm[k * stride];
                    int top = start + k, bottom = top + halfSize;
                    float xr = re[bottom] * wr - im[bottom] * wi, xi = re[bottom] * wi + im[bottom] * wr;
                    (re[bottom], im[bottom]) = (re[top] - xr, im[top] - xi);
                    (re[top], im[top]) = (re[top] + xr, im[top] + xi);
                }
        }
    }
}
