using System.Globalization;
using NVorbis;

namespace Varkhollow.Platform.Tests;

/// <summary>The game's own decoder, against the package's where the package is right, and alone where it is not.</summary>
public sealed class VorbisDecoderTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varkhollow-");

    public void Dispose() => folder.Delete(recursive: true);

    public static TheoryData<string, int, int, int, string> Files => new()
    {
        { "mono", 1, 44100, 3, "0.5 pluck 220 gain -3" },
        { "stereo at low quality", 2, 44100, -1, "0.5 noise gain -10" },
        { "stereo at high quality", 2, 48000, 10, "0.5 noise sine 440 gain -10" },
        // Sharp steps make the encoder switch to short blocks and back.
        { "stereo in short and long blocks", 2, 44100, 5, "1 square 3 square 5 gain -6" },
        { "stereo that ends inside a block", 2, 22050, 3, "0.3 pluck 300 noise gain -6" },
        // Notes that die away leave quiet floors with a peak far above them.
        { "stereo fading to silence", 2, 44100, 3, "3 pluck 110 pluck 880 gain -8" },
        // At this rate the six channels share one floor and residue, which the package reads right.
        { "5.1 in one group", 6, 22050, 3, "0.5 sine 220 noise square 3 sine 550 pluck 300 sine 60 gain -6" },
    };

    [Theory, MemberData(nameof(Files))]
    public void Every_sample_is_what_the_package_decodes(string name, int channels, int rate, int quality, string sound)
    {
        string file = OggFiles.Encode(folder.FullName, name.Replace(' ', '-'), channels, rate, sound, quality);

        float[] ours = Ours(file, out int oursChannels), theirs = Theirs(file);

        // The package hands out a few frames past the end where the last block is short, so the length is the sound's.
        Assert.Equal(channels, oursChannels);
        Assert.Equal(double.Parse(sound.Split(' ')[0], CultureInfo.InvariantCulture) * rate * channels, ours.Length);
        Assert.InRange(theirs.Length, ours.Length, ours.Length + 2048 * channels);
        int worst = Enumerable.Range(0, ours.Length).MaxBy(i => Math.Abs(ours[i] - theirs[i]));
        Assert.True(Math.Abs(ours[worst] - theirs[worst]) < 1e-4,
            $"frame {worst / channels}, channel {worst % channels}: {ours[worst]} against {theirs[worst]}");
    }

    [Theory]
    [InlineData(44100)]
    [InlineData(48000)]
    public void Each_channel_of_a_usual_5_1_file_carries_its_own_tone(int rate)
    {
        // Front left, centre, front right, rear left, rear right, and a low tone for the low channel.
        int[] tones = [220, 330, 440, 550, 660, 60];
        string sines = string.Join(" ", tones.Select(tone => $"sine {tone}"));
        string file = OggFiles.Encode(folder.FullName, "Surround", 6, rate, $"0.5 {sines} gain -6");

        float[] samples = Ours(file, out _);

        Assert.Equal(rate / 2, samples.Length / 6);
        for (int channel = 0; channel < 6; channel++)
        {
            float[] heard = [.. samples.Where((_, i) => i % 6 == channel)];
            float[] strengths = [.. tones.Select(tone => Strength(heard, tone, rate))];
            // The encoder keeps only the low end of the low channel, and less exactly.
            Assert.InRange(strengths[channel], channel == 5 ? 0.4f : 0.48f, channel == 5 ? 0.65f : 0.52f);
            Assert.All(strengths.Where((_, other) => other != channel), strength => Assert.InRange(strength, 0, 0.01f));
        }
    }

    /// <summary>The amplitude of a sine of <paramref name="tone"/> hertz in the sound, from its correlation.</summary>
    static float Strength(float[] sound, int tone, int rate)
    {
        double sine = 0, cosine = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            double phase = 2 * Math.PI * tone * i / rate;
            sine += sound[i] * Math.Sin(phase);
            cosine += sound[i] * Math.Cos(phase);
        }
        return (float)(2 * Math.Sqrt(sine * sine + cosine * cosine) / sound.Length);
    }

    static float[] Ours(string file, out int channels)
    {
        using var decoder = VorbisDecoder.Open(File.OpenRead(file));
        channels = decoder.Channels;
        var all = new List<float>();
        var chunk = new float[1000 * channels];
        for (int read; (read = decoder.Read(chunk)) > 0;) all.AddRange(chunk.AsSpan(0, read));
        return [.. all];
    }

    static float[] Theirs(string file)
    {
        using var reader = new VorbisReader(file);
        var all = new List<float>();
        var chunk = new float[1000 * reader.Channels];
        for (int read; (read = reader.ReadSamples(chunk, 0, chunk.Length)) > 0;) all.AddRange(chunk.AsSpan(0, read));
        return [.. all];
    }
}
