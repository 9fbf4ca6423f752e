namespace Varkhollow.Platform;

/// <summary>
/// Something that content refers to by path and that all its users share. Unless it is a file asset, it is a YAML record.
/// </summary>
public interface IAsset;

/// <summary>An asset with a file format of its own.</summary>
public interface IFileAsset<TSelf> : IAsset where TSelf : class
{
    /// <summary>
    /// The asset at a path that has no extension, or null when there is no such file. Heavy reading should wait for first use.
    /// </summary>
    static abstract TSelf? Open(ContentLibrary library, string path);

    /// <summary>What the path is followed by to name the asset's file, so that a missing one can be named in full.</summary>
    static abstract string Extension { get; }
}
