namespace Varkhollow.Platform.Tests;

/// <summary>An engine on a content folder of its own, whose templates may name the components of these tests.</summary>
sealed class Workbench : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varkhollow-");

    public Workbench() =>
        Engine = new Engine(new EngineSetup { ContentRoot = folder.FullName, Rules = typeof(Workbench).Assembly });

    public Engine Engine { get; }

    public Template Write(string path, string yaml)
    {
        File.WriteAllText(Path.Combine(folder.FullName, path + ".yaml"), yaml);
        return Assets.Load<Template>(path);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Step();
    }

    public void Dispose()
    {
        Engine.Dispose();
        folder.Delete(recursive: true);
    }
}
