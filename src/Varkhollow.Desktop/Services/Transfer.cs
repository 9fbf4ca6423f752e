/*
 * Runs one piece of work on a pool thread and offers its outcome for polling through Result. The
 * constructor starts the work at once, and the work calls back into CopyTo or AskForHeaders. One
 * cancellation source serves both Dispose and the stall timer, which Copy winds up again after
 * each block. Attempt turns the expected faults into a result with a short reason.
 */
namespace Varkhollow.Desktop;

/// <summary>One request, worked on away from the main thread, and given up when it stalls or will not end.</summary>
sealed class Transfer : ITransfer
{
    /// <summary>A server has to send this much within its time, so that a trickle counts as a stall.</summary>
    const int BlockSize = 16 << 10;

    readonly Address address;
    readonly TimeSpan patience, longest;
    readonly System.Diagnostics.Stopwatch taken = System.Diagnostics.Stopwatch.StartNew();
    readonly CancellationTokenSource giveUp = new();
    readonly Task<TransferResult> outcome;

    /// <param name="longest">How long the whole of it may take, however steadily it comes.</param>
    public Transfer(Address address, TimeSpan patience, TimeSpan longest, Func<Transfer, Task<string>> work)
    {
        (this.address, this.patience, this.longest) = (address, patience, longest);
        // Comes after the fields are set, since Attempt reads them on another thread.
        outcome = Task.Run(() => Attempt(work));
    }

    /// <summary>
    /// Stays 0 when the length is unknown.
    /// </summary>
    public float Progress { get; private set; }
    /// <summary>
    /// Does not block, because the task is asked for its result only once it has completed.
    /// </summary>
    public TransferResult? Result => outcome.IsCompleted ? outcome.GetAwaiter().GetResult() : null;

    public async Task CopyTo(Stream target, long limit)
    {
        if (!address.IsRemote)
        {
            await using FileStream file = File.OpenRead(address.Location);
            await Copy(file, file.CanSeek ? file.Length : null, target, limit);
            return;
        }

        using HttpClient client = NewClient();
        using HttpResponseMessage response = await Ask(client, HttpMethod.Get);
        await Copy(await response.Content.ReadAsStreamAsync(giveUp.Token), response.Content.Headers.ContentLength, target, limit);
    }

    public async Task<string> AskForHeaders()
    {
        // A local file answers as a server would, so the work needs no case of its own for it.
        if (!address.IsRemote) return File.Exists(address.Location) ? "200" : throw new IOException("there is no such file");

        using HttpClient client = NewClient();
        using HttpResponseMessage response = await Ask(client, HttpMethod.Head);
        return $"{(int)response.StatusCode}";
    }

    /// <summary>
    /// Asks the work to stop and does not wait until it has.
    /// </summary>
    public void Dispose() => giveUp.Cancel();

    HttpClient NewClient() => new(new SocketsHttpHandler { UseProxy = address.NeedsNetwork });

    async Task<TransferResult> Attempt(Func<Transfer, Task<string>> work)
    {
        try
        {
            // This first span covers connecting, the headers and the first block together.
            giveUp.CancelAfter(patience);
            return new TransferResult(await work(this));
        }
        catch (Exception fault) when (fault is OperationCanceledException or HttpRequestException || fault.IsFileFault())
        {
            // Cancellation is tested first, because it can surface as other kinds of exception
            // too.
            return new TransferResult(Fault: fault switch
            {
                _ when giveUp.IsCancellationRequested => "the server stalled",
                HttpIOException { HttpRequestError: HttpRequestError.ResponseEnded } => "it was cut short",
                _ => fault.Message.TrimEnd('.'),
            });
        }
    }

    async Task<HttpResponseMessage> Ask(HttpClient client, HttpMethod method)
    {
        using var request = new HttpRequestMessage(method, address.Location);
        // Returns once the headers are in, so that the body passes through Copy and its limits
        // instead of being buffered whole. A successful response belongs to the caller, and a
        // refused one is disposed here.
        HttpResponseMessage response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, giveUp.Token);
        if (response.IsSuccessStatusCode) return response;

        using (response) throw new HttpRequestException($"the server answered {(int)response.StatusCode}");
    }

    async Task Copy(Stream source, long? length, Stream target, long limit)
    {
        byte[] block = new byte[BlockSize];
        long copied = 0;
        // Each read waits for a full block except at the end, so 40 KB comes as 16, 16 and 8.
        // Smaller pieces do not wind up the stall timer.
        while (await source.ReadAtLeastAsync(block, BlockSize, throwOnEndOfStream: false, giveUp.Token) is > 0 and int count)
        {
            copied += count;
            // The declared length is checked along with the first block, so a body announced as
            // too large is refused before anything is written. Without a declared length the
            // running count finds it out.
            if (Math.Max(copied, length ?? 0) > limit) throw new IOException($"it is larger than {limit >> 10} KB");
            if (longest != Timeout.InfiniteTimeSpan && taken.Elapsed > longest)
                throw new IOException($"it took longer than {longest.TotalMinutes:0} minutes");

            await target.WriteAsync(block.AsMemory(0, count), giveUp.Token);
            if (length > 0) Progress = copied / (float)length;
            // The next block gets the full patience again, which is why the total time needs the
            // separate check above.
            giveUp.CancelAfter(patience);
        }
    }
}
