namespace Varkhollow.Desktop.Tests;

[Collection(InProcessWindow.Name)]
public sealed class BrokenModelTests : IDisposable
{
    readonly ScratchFolder content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_zombie_whose_model_does_not_read_is_named_and_the_window_still_closes()
    {
        // The content, with the shambler's model emptied.
        string original = ContentLibrary.Locate();
        foreach (string file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            string twin = Path.Combine(content.Location, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(twin)!);
            if (file.EndsWith("Models/Zombies/Normal.glb")) File.WriteAllBytes(twin, []);
            else File.CreateSymbolicLink(twin, file);
        }

        var window = new GameWindow(WindowSize.Smallest);
        using (HeadlessGame game = HeadlessGame.InLevel(1, setup: new EngineSetup { ContentRoot = content.Location }))
        {
            game.SpawnZombie(distance: 4);
            game.Step(frames: 10);
            var fault = Assert.Throws<ContentException>(() => window.Draw(game.Engine));
            Assert.Equal("Models/Zombies/Normal.glb: this is not a readable model.", fault.Message);
        }

        window.Dispose();
    }
}
