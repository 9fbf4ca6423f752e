/*
 * Reads the shipped content and fails on whatever cannot be used. Pictures and the texture bundle
 * are checked by FindFault, where null means no fault was found, while models and sounds are
 * loaded through the engine's library. Trouble with a sound shows in the warnings the log writer
 * collects, so that test prepares each clip before it looks at them.
 */
namespace Varkhollow.Platform.Tests;

/// <summary>Every file that ships reads whole, so that a player never meets one that is broken.</summary>
public sealed class ContentFileTests : IDisposable
{
    readonly List<string> warnings = [];
    readonly Engine engine;

    public ContentFileTests() => engine = new Engine(new EngineSetup
    {
        Mixer = new Mixer(),
        WorkerThreads = 0,
        LogWriter = (level, line) =>
        {
            if (level != LogLevel.Info) lock (warnings) warnings.Add(line);
        },
    });

    ContentLibrary Content => engine.Assets;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Every_picture_can_be_drawn() => Assert.All(
        Directory.EnumerateFiles(Content.Root, "*.png", SearchOption.AllDirectories),
        file => Assert.Null(PngFile.FindFault(File.ReadAllBytes(file))));

    [Fact]
    public void The_texture_bundle_can_be_drawn()
    {
        using TextureBundle bundle = TextureBundle.Open(Path.Combine(Content.Root, "Online/zone_1_texture.zip"))!;
        Assert.Null(bundle.FindFault());
    }

    /// <summary>
    /// Meshes or clips are enough: a file with 0 meshes and 3 clips passes.
    /// </summary>
    [Fact]
    public void Every_model_reads() => Assert.All(
        Content.List("Models", ".glb"), path => Assert.True(Content.Load<Model>(path) is { Meshes.Count: > 0 } or { Clips.Count: > 0 }));

    [Fact]
    public async Task Every_sound_decodes_to_its_end()
    {
        AudioClip[] clips = [.. Content.List("Audio", ".ogg").Select(Content.Load<AudioClip>)];
        await Task.WhenAll(clips.Select(clip => clip.Prepare()));

        Assert.Empty(warnings);
    }
}
