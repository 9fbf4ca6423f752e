/*
 * Checks how clips that the game would not make itself are played, cut short or refused. Files are
 * encoded by command-line tools, or written bit by bit through MadeStreams, into a temporary
 * folder that is the engine's content root, and are then loaded by name. Playable ones are heard
 * through the mixer, while refusals are judged by the exact sentence of a ContentException and
 * damage by the lines gathered in warnings. Most edits to a file are followed by OggFiles.Reseal,
 * so that the page's checksum still matches and the changed content itself is what gets judged.
 */
using System.Buffers.Binary;
using CsCheck;

namespace Varkhollow.Platform.Tests;

/// <summary>Ogg Vorbis files that are valid but not what the game makes: more channels, odd rates, a length that lies.</summary>
public sealed class StrangeClipTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varkhollow-");
    /// <summary>
    /// Log lines of any level but Info, which tests read to learn what was said about a clip.
    /// </summary>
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
            // The lock keeps the list whole should log lines come from several threads at once.
            if (level != LogLevel.Info) lock (warnings) warnings.Add(line);
        },
    });

    public void Dispose()
    {
        // The engine is closed before the folder it reads from is deleted.
        engine.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1, 44100)]
    [InlineData(3, 44100)]
    [InlineData(6, 44100)]
    [InlineData(6, 48000)]
    [InlineData(8, 44100)]
    [InlineData(11, 44100)]
    public void A_tone_in_every_channel_is_heard_on_both_sides_at_its_own_level(int channels, int rate)
    {
        Encode("Tone", channels, rate, seconds: 0.5);
        Play("Tone");

        // Listening for 0.4 s of the 0.5 s keeps the silence after the end out of the average.
        Vector2 heard = Loudness(Listen(0.4));

        Assert.True(warnings.Count == 0, string.Join("\n", warnings));
        // A sine at half of full scale has a root mean square of 0.5 / √2, about 0.35. Channels
        // that were summed without being scaled down would land above the range.
        Assert.InRange(heard.X, 0.3f, 0.4f);
        Assert.InRange(heard.Y, 0.3f, 0.4f);
        Assert.Empty(warnings);
    }

    [Theory]
    // Front left, centre, front right, rear left, rear right, low.
    [InlineData(6, "0 0 1 0 1 0")]
    // Front left, centre, front right, side left and right, rear left and right, low.
    [InlineData(8, "0 0 1 0 1 0 1 0")]
    public void Surround_speakers_are_heard_on_their_own_sides(int channels, string rightOnes)
    {
        // Only the speakers on the right carry the tone. Centre and low stay silent, as they
        // belong to neither side and would blur the result.
        Encode("Right", channels, rate: 44100, seconds: 0.5, remix: rightOnes);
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

        // At 8000 a second the clip holds 4000 samples, which would be over in 0.09 s if they were
        // played at 44100. Listening for a whole second also catches a clip that runs on too long.
        Vector2[] heard = Listen(1);

        Assert.Equal(0.5, source.Clip!.Seconds, tolerance: 0.01);
        Assert.Equal(0.5, (double)Array.FindLastIndex(heard, frame => frame != Vector2.Zero) / Mixer.Rate, tolerance: 0.01);
    }

    /// <summary>
    /// The first word picks the edit made below, and the words after it give its value or its kind.
    /// At 44100 a second, 26460001 samples are one more than ten minutes, which is why that
    /// sentence names 10 minutes twice.
    /// </summary>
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
        { "wave", "Odd.ogg: this is not a whole Ogg Vorbis file." },
        // Surround files go through the game's own decoder, which reads their headers before it takes them.
        { "surround codebook unmarked", "Odd.ogg: this is not a whole Ogg Vorbis file." },
        { "surround mode to a missing mapping", "Odd.ogg: this is not a whole Ogg Vorbis file." },
        { "surround setup cut", "Odd.ogg: this is not a whole Ogg Vorbis file." },
    };

    [Theory, MemberData(nameof(Unplayable))]
    public void A_file_that_cannot_be_played_as_it_says_is_refused_with_its_name(string way, string sentence)
    {
        string file = Path.Combine(folder.FullName, "Odd.ogg");
        string[] words = way.Split(' ');
        // Six channels send the file to the game's own decoder, two to the other one.
        Encode("Odd", words[0] == "surround" ? 6 : 2, rate: 44100, seconds: 0.5);
        byte[] bytes = File.ReadAllBytes(file);
        // Both places are found in the untouched file, before an edit can upset the page structure
        // that they are read from.
        var (setupPage, setupEnd) = OggFiles.SetupEnd(bytes);
        switch (words[0])
        {
            case "length":
                int last = bytes.AsSpan().LastIndexOf("OggS"u8);
                // A page keeps its position 6 bytes in, and the position of the last page tells
                // the length of the sound.
                BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(last + 6), long.Parse(words[1]));
                OggFiles.Reseal(bytes, last);
                break;
            case "rate":
                // The first page has a header of 27 bytes and one lacing byte. Its packet opens
                // with 7 bytes of type and name and 4 of version, which puts the channel count at
                // 39 and the rate at 40.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), int.Parse(words[1]));
                OggFiles.Reseal(bytes, 0);
                break;
            case "channels":
                bytes[39] = 0;
                OggFiles.Reseal(bytes, 0);
                break;
            case "surround" when words[1] == "codebook":
                // The first codebook begins with the bytes BCV. Spoiling the B unmarks it, and the
                // page to reseal is the last one that starts before it.
                int book = bytes.AsSpan().IndexOf("BCV"u8);
                bytes[book] = (byte)'X';
                OggFiles.Reseal(bytes, OggFiles.Pages(bytes).FindLast(page => page.At < book).At);
                break;
            case "surround" when words[1] == "mode":
                // The last mode's mapping number is the eight bits before the final framing bit.
                int framing = 8 * setupEnd + 31 - int.LeadingZeroCount(bytes[setupEnd]);
                // Bits fill a byte from the lowest up, so the highest one set in the last byte is
                // the framing bit. If that byte is 4, framing is bit 2 of it, and the mapping
                // number takes its two lower bits and six of the byte before. Setting all eight
                // asks for mapping 255.
                for (int bit = framing - 8; bit < framing; bit++) bytes[bit / 8] |= (byte)(1 << (bit % 8));
                OggFiles.Reseal(bytes, setupPage);
                break;
            case "surround" when words[1] == "setup":
                // The setup packet loses its last bytes, and the audio follows on as if it were whole.
                int lacing = setupPage + 26 + bytes[setupPage + 26], cut = Math.Min(100, (int)bytes[lacing]);
                // The lacing entry shrinks by as much as the body, so the page still adds up. An
                // entry of 180 becomes 80, and one of 40 becomes 0, which still ends the packet.
                bytes[lacing] -= (byte)cut;
                bytes = [.. bytes.AsSpan(0, setupEnd + 1 - cut), .. bytes.AsSpan(setupEnd + 1)];
                OggFiles.Reseal(bytes, setupPage);
                break;
            case "wave":
                // The tool writes over the encoded file, and the result is read back so that the
                // common write below puts the same bytes in place.
                OggFiles.Run("sox", $"-n -r 44100 -c 2 -t wav {file} synth 0.5 sine 440");
                bytes = File.ReadAllBytes(file);
                break;
        }
        File.WriteAllBytes(file, bytes);

        Assert.Equal(sentence, Assert.Throws<ContentException>(() => engine.Assets.Load<AudioClip>("Odd")).Message);
    }

    public static TheoryData<string, string> Unread => new()
    {
        // Two books of two entries, no transforms, and a floor of the first kind.
        { "an early floor", "Made.ogg: it is coded in an early form of Ogg Vorbis that the game does not read; please save it again." },
        // What lies past the end reads as nothing, and so as a floor of the first kind.
        { "an end before the floors", "Made.ogg: this is not a whole Ogg Vorbis file." },
        // Runs of one length can claim millions of entries in a handful of bits.
        { "one book of more entries than bits", "Made.ogg: this is not a whole Ogg Vorbis file." },
        { "many books of more entries in all than bits", "Made.ogg: this is not a whole Ogg Vorbis file." },
    };

    [Theory, MemberData(nameof(Unread))]
    public void A_surround_setup_that_the_game_does_not_read_is_refused_before_it_takes_memory(string way, string sentence)
    {
        byte[] file = MadeStreams.File(6, setup =>
        {
            // Counts are stored less one: Write(1, 8) announces two books, and Write(0, 6) one
            // floor, whose 16-bit kind of 0 follows. The 6 + 16 bits stand for one empty
            // transform. The next case stops right after that.
            if (way == "an early floor") setup.Write(1, 8).RunBook(2, 1).RunBook(2, 1).Write(0, 6 + 16).Write(0, 6).Write(0, 16);
            else if (way == "an end before the floors") setup.Write(0, 8).RunBook(2, 1).Write(0, 6 + 16);
            else if (way.StartsWith("one book")) setup.Write(0, 8).RunBook(1 << 23, 23);
            else
            {
                setup.Write(255, 8);
                // A book takes 89 bits here, so all 256 come to 22784 bits. One book's 20,000
                // entries are fewer than that, and only the sum of 5,120,000 gives the claim away.
                for (int i = 0; i < 256; i++) setup.RunBook(20_000, 15);
            }
        });
        File.WriteAllBytes(Path.Combine(folder.FullName, "Made.ogg"), file);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var refused = Assert.Throws<ContentException>(() => engine.Assets.Load<AudioClip>("Made"));

        Assert.Equal(sentence, refused.Message);
        // The limit is 4 MiB. Even one byte for each claimed entry, 8,388,608 in the single book
        // or 5,120,000 in the many, would go over it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
    }

    [Fact]
    public void A_length_that_the_sound_does_not_fill_ends_with_the_sound_and_is_said()
    {
        Encode("Short", 2, rate: 44100, seconds: 0.5);
        string file = Path.Combine(folder.FullName, "Short.ogg");
        byte[] bytes = File.ReadAllBytes(file);
        int last = bytes.AsSpan().LastIndexOf("OggS"u8);
        // Ten minutes exactly, 26460000 samples, is the longest claim that is still accepted, so
        // the file loads and the shortfall comes to light only in decoding.
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(last + 6), 44100L * 60 * 10);
        OggFiles.Reseal(bytes, last);
        File.WriteAllBytes(file, bytes);

        AudioSource source = Play("Short");
        Vector2[] heard = Listen(1);

        Assert.Equal(0.5, (double)Array.FindLastIndex(heard, frame => frame != Vector2.Zero) / Mixer.Rate, tolerance: 0.02);
        // The clip's own length has to be corrected too, not just the point where the sound stops.
        Assert.Equal(0.5, source.Clip!.Seconds, tolerance: 0.02);
        // Only the start is compared, since the decoder for stereo files adds words of its own.
        Assert.StartsWith("Short.ogg is damaged 0.5 s in, and ends there.", Assert.Single(warnings));
    }

    [Fact]
    public void A_surround_file_damaged_inside_plays_up_to_the_damage_and_says_where()
    {
        Encode("Hurt", 6, rate: 44100, seconds: 1);
        string file = Path.Combine(folder.FullName, "Hurt.ogg");
        byte[] bytes = File.ReadAllBytes(file);
        var pages = OggFiles.Pages(bytes);
        var (at, length, _) = pages[pages.Count / 2];
        bytes[at + length - 1] ^= 0xFF; // and its checksum no longer matches
        File.WriteAllBytes(file, bytes);
        // The position given by the page before the damaged one counts the samples that are
        // complete up to there, and so where the sound should end.
        long whole = pages[pages.Count / 2 - 1].Granule;

        AudioSource source = Play("Hurt");
        Vector2[] heard = Listen(1);

        Assert.Equal(whole / 44100.0, source.Clip!.Seconds, tolerance: 1e-9);
        // An index counts from zero, so one is added to compare it with a number of samples.
        Assert.Equal(whole, Array.FindLastIndex(heard, frame => frame != Vector2.Zero) + 1, tolerance: 2);
        Assert.Equal(FormattableString.Invariant($"Hurt.ogg is damaged {whole / 44100.0:0.0} s in, and ends there."), Assert.Single(warnings));
    }

    [Fact]
    public void A_surround_file_damaged_anywhere_is_refused_or_ends_with_one_plain_sentence()
    {
        Encode("Whole", 6, rate: 44100, seconds: 0.3);
        byte[] whole = File.ReadAllBytes(Path.Combine(folder.FullName, "Whole.ogg"));
        var pages = OggFiles.Pages(whole);
        int tried = 0;

        // Generated numbers choose the page, the place and the bit. One thread is used because the
        // tries share the counter and the list of warnings.
        Gen.Select(Gen.Int[0, pages.Count - 1], Gen.Int[0, int.MaxValue], Gen.Int[0, 7]).Sample((page, place, bit) =>
        {
            // One bit changed in what a page carries, whose checksum is then put right, so that only the decoder can tell.
            byte[] bytes = [.. whole];
            var (at, length, _) = pages[page];
            // The remainder folds any place into the page's body. For a first page with a body
            // from 28 to 57, place 45 gives 28 + 45 % 30 = 43.
            int body = at + 27 + bytes[at + 26], spot = body + place % (at + length - body);
            // A file that says it is stereo goes to the other decoder, which says more when it fails.
            if (spot == 39) return;
            bytes[spot] ^= (byte)(1 << bit);
            OggFiles.Reseal(bytes, at);
            // A fresh name for each try means that no clip loaded earlier can be handed back in
            // its place.
            string name = $"Hurt{tried++}";
            File.WriteAllBytes(Path.Combine(folder.FullName, name + ".ogg"), bytes);
            // Lines about the previous file must not be matched against this one's name.
            warnings.Clear();
            try
            {
                engine.Assets.Load<AudioClip>(name).Prepare().Wait();
            }
            catch (ContentException refused)
            {
                Assert.StartsWith($"{name}.ogg: ", refused.Message);
                return;
            }
            // No line at all passes as well, since a changed bit may leave the file decodable to
            // its end. The pattern is anchored at both ends, so nothing may follow the sentence.
            Assert.All(warnings, line => Assert.Matches($@"^{name}\.ogg is damaged \d+\.\d s in, and ends there\.$", line));
        }, iter: 300, threads: 1);
    }

    /// <summary>
    /// The name goes without its extension, as the engine finds the .ogg in its content root.
    /// </summary>
    AudioSource Play(string name) => Listening.Play(engine.Assets.Load<AudioClip>(name));

    Vector2[] Listen(double seconds) => mixer.Listen(seconds);

    /// <summary>The root mean square of each side.</summary>
    static Vector2 Loudness(Vector2[] frames) =>
        new(MathF.Sqrt(frames.Average(frame => frame.X * frame.X)), MathF.Sqrt(frames.Average(frame => frame.Y * frame.Y)));

    void Encode(string name, int channels, int rate, double seconds, string? remix = null) =>
        OggFiles.Encode(folder.FullName, name, channels, rate, seconds, remix);
}
