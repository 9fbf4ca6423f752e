using System.Collections.Concurrent;

namespace Varkhollow.Platform;

/// <summary>A .glb file, read on first use: its meshes, skeleton, clips and named points.</summary>
public sealed class Model : IFileAsset<Model>
{
    // A model never changes, so all the games in a process share it.
    static readonly ConcurrentDictionary<string, Model> Shared = [];

    readonly Lazy<ModelFile> file;

    Model(string path, string fullPath) => (Path, file) = (path, new Lazy<ModelFile>(() => ModelFile.Read(path, fullPath)));

    public string Path { get; }
    public IReadOnlyList<Mesh> Meshes => file.Value.Meshes;
    public Bounds Bounds => file.Value.Bounds;

    /// <summary>Has no bones when the model is rigid.</summary>
    public Skeleton Skeleton => file.Value.Skeleton;

    public IReadOnlyList<AnimationClip> Clips => file.Value.Clips;

    public static string Extension => ".glb";

    public static Model? Open(ContentLibrary library, string path) =>
        library.FileOf(path + Extension) is { } fullPath ? Shared.GetOrAdd(fullPath, _ => new Model(path, fullPath)) : null;

    public AnimationClip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);
}
