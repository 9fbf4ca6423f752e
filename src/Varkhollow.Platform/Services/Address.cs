namespace Varkhollow.Platform;

/// <summary>Where something is fetched from: an http or https URL, or else the full path of a file.</summary>
public readonly record struct Address(string Location, bool IsRemote)
{
    /// <summary>Whether reaching it takes a network, which a file and this machine's own servers do not.</summary>
    public bool NeedsNetwork => IsRemote && !new Uri(Location).IsLoopback;

    /// <summary>A text that is not a URL is a path, under the content folder unless it is a full one.</summary>
    public static Address Of(string text) => Uri.TryCreate(text, UriKind.Absolute, out Uri? url) switch
    {
        true when url.Scheme is "http" or "https" => new(url.AbsoluteUri, IsRemote: true),
        true when url.IsFile => new(url.LocalPath, IsRemote: false),
        _ => new(Path.GetFullPath(Path.Combine(Running.Assets.Root, text)), IsRemote: false),
    };

    public override string ToString() => Location;
}
