namespace Varkhollow.Platform;

/// <summary>
/// An authored tree of objects, read on first use, from which the scene makes copies and the entity world bakes.
/// </summary>
public class Template : IFileAsset<Template>
{
    readonly Lazy<SceneObject> root;

    Template(string path, Func<SceneObject> read) => (Path, root) = (path, new Lazy<SceneObject>(read));

    protected Template(Template same) => (Path, root) = (same.Path, same.root);

    public string Path { get; }

    /// <summary>The objects as authored. They are in no scene and get no callbacks.</summary>
    public SceneObject Root => root.Value;

    public static string Extension => ".yaml";

    public static Template? Open(ContentLibrary library, string path) => library.FileOf(path + Extension) is null
        ? null
        : new Template(path, () => TemplateReader.Read(library, path));

    /// <summary>Puts a copy in the scene, at its authored place under <paramref name="parent"/>.</summary>
    public SceneObject Create(SceneObject? parent = null) => Root.Copy(parent);

    /// <summary>Puts a copy in the scene, standing at a world place before any of its callbacks run.</summary>
    public SceneObject CreateAt(Vector3 position, Quaternion rotation)
    {
        SceneObject copy = Cloner.Copy(Root);
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        return Stage.Admit(copy, null);
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T> : Template, IFileAsset<Template<T>> where T : Component
{
    Template(Template same) : base(same) { }

    /// <summary>The component as authored, for reading a template's values without making a copy.</summary>
    public T Authored => Root.Find<T>() ?? throw new ContentException(Path + ".yaml", 1, $"a {typeof(T).Name} is expected here");

    public static new Template<T>? Open(ContentLibrary library, string path) =>
        library.Find<Template>(path) is { } template ? new Template<T>(template) : null;

    public new T Create(SceneObject? parent = null) => Authored.Owner.Copy(parent).Get<T>();

    public new T CreateAt(Vector3 position, Quaternion rotation) => base.CreateAt(position, rotation).Get<T>();
}
