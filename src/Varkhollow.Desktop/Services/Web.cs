using System.Text;

namespace Varkhollow.Desktop;

/// <summary>Fetches from servers and files alike, and keeps the bundles in the data folder.</summary>
public sealed class Web(string folder) : IWeb, IDisposable
{
    const long LargestBundle = 32 << 20, LongestText = 64 << 10;

    // The start waits for the starter content: 32 MB at a slow 2 Mbit/s, and the bundle is refused past it.
    static readonly TimeSpan LongestBundle = TimeSpan.FromMinutes(2);

    readonly List<Transfer> transfers = [];

    /// <summary>How long a server may send next to nothing before it is given up.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(10);

    public ITransfer DownloadBundle(Address address, string name) => Start(address, LongestBundle, async transfer =>
    {
        string file = PathOf(name), draft = file + ".part";
        try
        {
            await using (FileStream target = File.Create(draft))
            {
                await transfer.CopyTo(target, LargestBundle);
                target.Flush(flushToDisk: true);
            }
            using (TextureBundle? bundle = TextureBundle.Open(draft))
                if ((bundle is null ? "it is not a zip of textures" : bundle.FindFault()) is { } fault) throw new IOException(fault);
            File.Move(draft, file, overwrite: true);
            return "";
        }
        finally
        {
            Files.Try(() => File.Delete(draft));
        }
    });

    public ITransfer FetchText(Address address) => Start(address, Timeout.InfiniteTimeSpan, async transfer =>
    {
        using var body = new MemoryStream();
        await transfer.CopyTo(body, LongestText);
        return Encoding.UTF8.GetString(body.ToArray()).TrimStart('\uFEFF');
    });

    public ITransfer Probe(Address address) => Start(address, Timeout.InfiniteTimeSpan, transfer => transfer.AskForHeaders());

    public string PathOf(string name) => Path.Combine(folder, name);

    public TextureBundle? OpenBundle(string name) => TextureBundle.Open(PathOf(name));

    public void Dispose() => transfers.ForEach(transfer => transfer.Dispose());

    Transfer Start(Address address, TimeSpan longest, Func<Transfer, Task<string>> work)
    {
        var transfer = new Transfer(address, Patience, longest, work);
        transfers.Add(transfer);
        return transfer;
    }
}
