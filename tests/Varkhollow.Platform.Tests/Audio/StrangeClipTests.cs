using System.Buffers.Binary;
using System.Diagnostics;

namespace Varkhollow.Platform.Tests;

/// <summary>Ogg Vorbis files that are valid but not what the game makes: more channels, odd rates, a length that lies.</summary>
public sealed class StrangeClipTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varkhollow-");
    readonly List<string> warnings = [];
    readonly Mixer mixer = new();
    readonly Engine engine;

    public StrangeClipTests() => engine = new Engine(new EngineSetup
    {
        ContentRoot = folder.FullName,
        Mixer = mixer,
        WorkerThreads = 0,
        LogWriter = (level, line) =>
        {
            if (level != LogLevel.Info) lock (warnings) warnings.Add(line);
        },
    });

    public void Dispose()
    {
        engine.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(11)]
    public void A_tone_in_every_channel_is_heard_on_both_sides_at_its_own_level(int channels)
    {
        Encode("Tone", channels, rate: 44100, seconds: 0.5);
        Play("Tone");

        Vector2 heard = Loudness(Listen(0.4));

        Assert.True(warnings.Count == 0, string.Join("\n", warnings));
        Assert.InRange(heard.X, 0.3f, 0.4f);
        Assert.InRange(heard.Y, 0.3f, 0.4f);
        Assert.Empty(warnings);
    }

    [Fact]
    public void Seven_one_speakers_are_heard_on_their_own_sides()
    {
        // Front left, centre, front right, side left and right, rear left and right, low: only the right ones sound.
        Encode("Right", 8, rate: 44100, seconds: 0.5, remix: "0 0 1 0 1 0 1 0");
        Play("Right");

        Vector2 heard = Loudness(Listen(0.4));

        Assert.True(heard.Y > 0.1f && heard.X < 0.01f, $"heard {heard}");
    }

    [Theory]
    [InlineData(8000)]
    [InlineData(96000)]
    public void A_clip_at_another_rate_plays_for_its_own_length(int rate)
    {
        Encode("Rated", 2, rate, seconds: 0.5);
        AudioSource source = Play("Rated");

        Vector2[] heard = Listen(1);

        Assert.Equal(0.5, source.Clip!.Seconds, tolerance: 0.01);
        Assert.Equal(0.5, (double)Array.FindLastIndex(heard, frame => frame != Vector2.Zero) / Mixer.Rate, tolerance: 0.01);
    }

    public static TheoryData<string, string> Unplayable => new()
    {
        { "length 2147483000", "Odd.ogg: it says that it lasts 13.5 hours, and a sound may last 10 minutes." },
        { "length 1099511627776", "Odd.ogg: it says that it lasts 6925.6 hours, and a sound may last 10 minutes." },
        { "length 26460001", "Odd.ogg: it says that it lasts 10 minutes, and a sound may last 10 minutes." },
        { "length -5", "Odd.ogg: this is not a whole Ogg Vorbis file." },
        { "length 0", "Odd.ogg: this is not a whole Ogg Vorbis file." },
        { "rate 1", "Odd.ogg: its rate of 1 samples a second is outside 8000 to 192000." },
        { "rate 1000000", "Odd.ogg: its rate of 1000000 samples a second is outside 8000 to 192000." },
        { "channels 0", "Odd.ogg: this is not a whole Ogg Vorbis file." },
        { "channels 6", "Odd.ogg: its six channels cannot be decoded here; please save it in stereo." },
        { "wave", "Odd.ogg: this is not a whole Ogg Vorbis file." },
    };

    [Theory, MemberData(nameof(Unplayable))]
    public void A_file_that_cannot_be_played_as_it_says_is_refused_with_its_name(string way, string sentence)
    {
        string file = Path.Combine(folder.FullName, "Odd.ogg");
        string[] words = way.Split(' ');
        Encode("Odd", words[0] == "channels" && words[1] == "6" ? 6 : 2, rate: 44100, seconds: 0.5);
        byte[] bytes = File.ReadAllBytes(file);
        switch (words[0])
        {
            case "length":
                int last = bytes.AsSpan().LastIndexOf("OggS"u8);
                BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(last + 6), long.Parse(words[1]));
                Reseal(bytes, last);
                break;
            case "rate":
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), int.Parse(words[1]));
                Reseal(bytes, 0);
                break;
            case "channels" when words[1] == "0":
                bytes[39] = 0;
                Reseal(bytes, 0);
                break;
            case "wave":
                Run("sox", $"-n -r 44100 -c 2 -t wav {file} synth 0.5 sine 440");
                bytes = File.ReadAllBytes(file);
                break;
        }
        File.WriteAllBytes(file, bytes);

        Assert.Equal(sentence, Assert.Throws<ContentException>(() => engine.Assets.Load<AudioClip>("Odd")).Message);
    }

    [Fact]
    public void A_length_that_the_sound_does_not_fill_ends_with_the_sound_and_is_said()
    {
        Encode("Short", 2, rate: 44100, seconds: 0.5);
        string file = Path.Combine(folder.FullName, "Short.ogg");
        byte[] bytes = File.ReadAllBytes(file);
        int last = bytes.AsSpan().LastIndexOf("OggS"u8);
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(last + 6), 44100L * 60 * 10);
        Reseal(bytes, last);
        File.WriteAllBytes(file, bytes);

        AudioSource source = Play("Short");
        Vector2[] heard = Listen(1);

        Assert.Equal(0.5, (double)Array.FindLastIndex(heard, frame => frame != Vector2.Zero) / Mixer.Rate, tolerance: 0.02);
        Assert.Equal(0.5, source.Clip!.Seconds, tolerance: 0.02);
        Assert.StartsWith("Short.ogg is damaged 0.5 s in, and ends there.", Assert.Single(warnings));
    }

    AudioSource Play(string name) => Listening.Play(engine.Assets.Load<AudioClip>(name));

    Vector2[] Listen(double seconds) => mixer.Listen(seconds);

    /// <summary>The root mean square of each side.</summary>
    static Vector2 Loudness(Vector2[] frames) =>
        new(MathF.Sqrt(frames.Average(frame => frame.X * frame.X)), MathF.Sqrt(frames.Average(frame => frame.Y * frame.Y)));

    /// <summary>A sine at half of full scale, in every channel unless <paramref name="remix"/> gives 1 or 0 for each.</summary>
    void Encode(string name, int channels, int rate, double seconds, string? remix = null)
    {
        string raw = Path.Combine(folder.FullName, name + ".raw");
        string gains = remix is null ? "" : "remix " + remix;
        Run("sox", $"-n -r {rate} -c {channels} -b 16 -e signed {raw} synth {seconds} sine 440 gain -6 {gains}");
        Run("oggenc", $"-Q -r -B 16 -C {channels} -R {rate} {raw} -o {Path.Combine(folder.FullName, name + ".ogg")}");
        File.Delete(raw);
    }

    static void Run(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} {arguments}: {said}");
    }

    /// <summary>Puts right the checksum of a page that was written into, as a careless muxer would.</summary>
    static void Reseal(byte[] bytes, int page)
    {
        int segments = bytes[page + 26], length = 27 + segments;
        for (int i = 0; i < segments; i++) length += bytes[page + 27 + i];
        bytes.AsSpan(page + 22, 4).Clear();
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(page + 22), Checksum(bytes.AsSpan(page, length)));
    }

    static uint Checksum(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        foreach (byte b in page)
        {
            crc ^= (uint)b << 24;
            for (int bit = 0; bit < 8; bit++) crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
        }
        return crc;
    }
}
