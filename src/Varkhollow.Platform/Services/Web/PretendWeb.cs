/*
 * Answers requests from the local disk through Serve, which does the work at once and lets a
 * Transfer hold back the result by counting frames.
 */
namespace Varkhollow.Platform;

/// <summary>Serves local files where they lie, after a set number of frames. No server is ever reached.</summary>
public sealed class PretendWeb : IWeb
{
    readonly Dictionary<string, string> bundles = [];

    public int FramesPerTransfer { get; set; }

    public ITransfer DownloadBundle(Address address, string name) => Serve(address, file =>
    {
        // Notes only where the file lies, and does so at the request, before the transfer reports
        // its end.
        bundles[name] = file;
        return "";
    });

    public ITransfer FetchText(Address address) => Serve(address, File.ReadAllText);

    public ITransfer Probe(Address address) => Serve(address, _ => "200");

    public string PathOf(string name) => bundles.GetValueOrDefault(name, "");

    public TextureBundle? OpenBundle(string name) => bundles.ContainsKey(name) ? TextureBundle.Open(PathOf(name)) : null;

    /// <summary>
    /// A missing file ends at once with a fault, whatever FramesPerTransfer says, and its answer is
    /// not run.
    /// </summary>
    Transfer Serve(Address address, Func<string, string> answer) => File.Exists(address.Location)
        ? new Transfer(new TransferResult(answer(address.Location)), FramesPerTransfer)
        : new Transfer(new TransferResult(Fault: "there is no such file"), frames: 0);

    sealed class Transfer(TransferResult result, int frames) : ITransfer
    {
        readonly long start = Running.Clock.Frame;

        /// <summary>
        /// With 4 frames, a transfer begun in frame 10 is at 0.5 in frame 12 and has its result in
        /// frame 14. Zero frames are handled apart to avoid 0 / 0.
        /// </summary>
        public float Progress => frames == 0 ? 1 : Maths.Clamp01((Running.Clock.Frame - start) / (float)frames);
        public TransferResult? Result => Progress < 1 ? null : result;

        public void Dispose() { }
    }
}
