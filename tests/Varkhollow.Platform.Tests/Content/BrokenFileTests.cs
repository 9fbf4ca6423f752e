/*
 * Writes broken, missing or oddly encoded files into a temporary content folder and checks what
 * the engine reads or says when they are loaded. The constructor points the engine at that folder,
 * so a test writes its file first and then asks engine.Assets for it by bare name. A complaint can
 * arrive in two ways: as a thrown ContentException, or as a line that the log writer adds to the
 * warnings list. xUnit makes a new instance for each case, so the folder, engine and warnings
 * start out fresh each time.
 */
namespace Varkhollow.Platform.Tests;

/// <summary>Files of every kind, broken as a failed copy or a wrong export would break them.</summary>
public sealed class BrokenFileTests : IDisposable
{
    /// <summary>
    /// Both paths are relative to the root that ContentLibrary.Locate finds, and each file also
    /// serves as the other's "another kind".
    /// </summary>
    const string Music = "Audio/Music/Game.ogg", Hero = "Models/Heroes/Juno.glb";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varkhollow-");
    readonly List<string> warnings = [];
    readonly Engine engine;

    public BrokenFileTests() => engine = new Engine(new EngineSetup
    {
        ContentRoot = folder.FullName,
        Mixer = new Mixer(),
        WorkerThreads = 0,
        LogWriter = (level, line) =>
        {
            // Info lines are dropped so that the list holds only complaints, and the lock keeps it
            // whole if lines come from several threads.
            if (level != LogLevel.Info) lock (warnings) warnings.Add(line);
        },
    });

    /// <summary>
    /// The last column is only the start of the message, so a row can stop before the details, as
    /// "is damaged " does.
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { Music, "empty", "Broken.ogg: this is not a whole Ogg Vorbis file." },
        { Music, "cut short", "Broken.ogg: this is not a whole Ogg Vorbis file." },
        { Music, "of another kind", "Broken.ogg: this is not a whole Ogg Vorbis file." },
        { Music, "damaged inside", "Broken.ogg is damaged " },
        { Hero, "empty", "Broken.glb: this is not a readable model" },
        { Hero, "cut short", "Broken.glb: this is not a readable model" },
        { Hero, "of another kind", "Broken.glb: this is not a readable model" },
    };

    /// <summary>
    /// The engine goes first, since a file it still held open could stop the folder from being
    /// deleted.
    /// </summary>
    public void Dispose()
    {
        engine.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory, MemberData(nameof(Broken))]
    public async Task A_broken_file_names_itself_when_it_is_read(string original, string way, string sentence)
    {
        byte[] whole = Original(original);
        // The last arm, "damaged inside", keeps the length: of 100,000 bytes the first 50,000
        // stay, 20,000 become 0x5A, and the rest goes on from 70,000. The original must have about
        // 40,000 bytes or more, or the final range would start past its end and throw.
        byte[] broken = way switch
        {
            "empty" => [],
            "cut short" => whole[..(whole.Length / 2)],
            "of another kind" => Original(original == Music ? Hero : Music),
            _ => [.. whole[..(whole.Length / 2)], .. Enumerable.Repeat((byte)0x5A, 20_000), .. whole[(whole.Length / 2 + 20_000)..]],
        };
        // The ending stays that of the original even when the bytes are of the other kind, so the
        // loader still finds the file and has to judge its content.
        File.WriteAllBytes(Path.Combine(folder.FullName, "Broken" + Path.GetExtension(original)), broken);

        string said;
        try
        {
            // Awaiting Prepare lets the sound's faults come out before the warnings are searched,
            // and asking for Meshes makes the model hand over its content.
            if (original == Music) await engine.Assets.Load<AudioClip>("Broken").Prepare();
            else _ = engine.Assets.Load<Model>("Broken").Meshes;
            // Exactly one warning may name the file; none or two fail the test, because the catch
            // below takes only ContentException.
            said = Assert.Single(warnings, line => line.StartsWith("Broken"));
        }
        catch (ContentException fault)
        {
            said = fault.Message;
        }

        Assert.StartsWith(sentence, said);
    }

    [Fact]
    public void A_missing_file_is_named_with_its_ending()
    {
        string[] said =
        [
            Missing(() => engine.Assets.Load<AudioClip>("Lost")), Missing(() => engine.Assets.Load<Model>("Lost")),
            Missing(() => engine.Assets.Load<Sprite>("Lost")), Missing(() => engine.Assets.Load<Template>("Lost")),
            Missing(() => engine.Assets.Load<Template<Animator>>("Lost")),
        ];

        Assert.Equal(["Lost.ogg", "Lost.glb", "Lost.png", "Lost.yaml", "Lost.yaml"], said);

        // Only the expected wording is cut away, so a message phrased differently stays longer
        // than the bare file name and fails the comparison.
        static string Missing(Action load) =>
            Assert.Throws<ContentException>(load).Message.Replace(": the file is missing.", "", StringComparison.Ordinal);
    }

    [Fact]
    public void A_text_saved_with_a_byte_order_mark_and_windows_line_ends_reads_as_plain_lines()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Text"));
        // The encoding writes its own mark and the string begins with another, so this file starts
        // with two, while the YAML file below has just the one in its string.
        File.WriteAllText(Path.Combine(folder.FullName, "Text/Names.txt"), "\uFEFFAsh\r\nBirch\r\n", new System.Text.UTF8Encoding(true));
        File.WriteAllText(
            Path.Combine(folder.FullName, "Gadget.yaml"), "\uFEFF# Saved elsewhere\r\nactive: false\r\nposition: [1, 2, 3]\r\n");

        // A carriage return left in would show as "Ash\r"; the empty last entry comes from the
        // final line end.
        Assert.Equal(["Ash", "Birch", ""], engine.Assets.FindText("Names")!.Split('\n'));
        Assert.Equal(
            (false, new Vector3(1, 2, 3)),
            (engine.Assets.Load<Template>("Gadget").Root.Active, engine.Assets.Load<Template>("Gadget").Root.LocalPosition));
    }

    [Theory]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    [InlineData("utf-32")]
    [InlineData("utf-32BE")]
    public void A_text_saved_as_utf16_or_utf32_with_its_mark_reads_as_it_stands(string encoding)
    {
        var saved = System.Text.Encoding.GetEncoding(encoding);
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Text"));
        // GetBytes never writes a byte-order mark, so the preamble is put in front by hand.
        File.WriteAllBytes(Path.Combine(folder.FullName, "Text/Names.txt"), [.. saved.GetPreamble(), .. saved.GetBytes("Ash\nسرو\n")]);
        File.WriteAllBytes(Path.Combine(folder.FullName, "Gadget.yaml"), [.. saved.GetPreamble(), .. saved.GetBytes("active: false\n")]);

        Assert.Equal(["Ash", "سرو", ""], engine.Assets.FindText("Names")!.Split('\n'));
        Assert.False(engine.Assets.Load<Template>("Gadget").Root.Active);
    }

    [Theory]
    [InlineData("utf-16", "UTF-16")]
    [InlineData("utf-32BE", "UTF-32")]
    public void A_text_whose_mark_does_not_hold_is_named_with_its_line(string encoding, string name)
    {
        // The bytes must follow the encoding's order: 0x00, 0xD8 is the unit D800 only in
        // little-endian UTF-16, so another encoding here needs its own bytes.
        var saved = System.Text.Encoding.GetEncoding(encoding);
        // A lone half of a surrogate pair on the third line.
        byte[] broken = saved is System.Text.UTF32Encoding ? [0x00, 0x00, 0xD8, 0x00] : [0x00, 0xD8];
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Text"));
        File.WriteAllBytes(
            Path.Combine(folder.FullName, "Text/Names.txt"),
            [.. saved.GetPreamble(), .. saved.GetBytes("Ash\nBirch\n"), .. broken, .. saved.GetBytes("\n")]);

        var fault = Assert.Throws<ContentException>(() => engine.Assets.FindText("Names"));

        Assert.Equal($"Text/Names.txt, line 3: this is not {name} text, as its byte-order mark says.", fault.Message);
    }

    [Fact]
    public void A_text_that_is_not_utf8_is_named_with_its_line()
    {
        Directory.CreateDirectory(Path.Combine(folder.FullName, "Text"));
        // In UTF-8, 0xE9 opens a sequence of three bytes, which the line end after it cannot
        // continue.
        File.WriteAllBytes(Path.Combine(folder.FullName, "Text/Names.txt"), [.. "Ash\nBirch\nCaf"u8, 0xE9, .. "\n"u8]);

        var fault = Assert.Throws<ContentException>(() => engine.Assets.FindText("Names"));

        Assert.Equal("Text/Names.txt, line 3: this is not UTF-8 text.", fault.Message);
    }

    static byte[] Original(string path) => File.ReadAllBytes(Path.Combine(ContentLibrary.Locate(), path));
}
