namespace Varkhollow.Platform;

/// <summary>Fetches things without ever making a frame wait, and keeps the bundles that it has fetched.</summary>
public interface IWeb
{
    /// <summary>Fetches a texture bundle, which is kept under the name only if all of it came and it opens.</summary>
    ITransfer DownloadBundle(Address address, string name);

    ITransfer FetchText(Address address);

    /// <summary>Asks only whether the address answers. The text is the response code.</summary>
    ITransfer Probe(Address address);

    /// <summary>The file in which the bundle of that name is kept.</summary>
    string PathOf(string name);

    /// <summary>The bundle kept under a name, or null when it is gone or does not open.</summary>
    TextureBundle? OpenBundle(string name);
}

/// <summary>A request under way, to be looked at once a frame. Disposing of it gives it up.</summary>
public interface ITransfer : IDisposable
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    /// <summary>Null until it has ended.</summary>
    TransferResult? Result { get; }
}

/// <summary>How a request ended: with its text, if it asked for any, or with a phrase that says what went wrong.</summary>
public sealed record TransferResult(string Text = "", string? Fault = null);
