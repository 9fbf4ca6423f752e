/*
 * Answers HTTP over bare sockets, so that it can break the protocol where a proper server would
 * not. The constructor takes a port and starts a thread that accepts callers, each of which is
 * answered on a thread of its own in the manner chosen at the start. Disposal releases the answers
 * that are stalling and closes the listener, which ends the accepting thread.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Varkhollow.Desktop.Tests;

/// <summary>
/// SoundOnly is answered just as Honest is; the test that uses it supplies a body with no picture.
/// </summary>
public enum Manner { Honest, NotFound, Refuses, Stalls, StallsHalfWay, CutsShort, NeverEnds, SendsGarbage, SoundOnly }

/// <summary>A real HTTP server on this machine that serves one body at every path, well or badly.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly ManualResetEventSlim closing = new();
    readonly byte[] body;
    readonly Manner manner;

    public LoopbackServer(byte[] body, Manner manner)
    {
        this.body = manner == Manner.SendsGarbage ? "<html>Sign in to the hotel's network</html>"u8.ToArray() : body;
        this.manner = manner;
        // Port 0 lets the system pick a free one, so the address is known only after this call.
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Url = $"http://{listener.LocalEndPoint}";
        // The port stays bound but nobody listens on it, so connections are refused and no other
        // program can take it meanwhile.
        if (manner == Manner.Refuses) return;

        listener.Listen();
        InBackground(AcceptCallers);
    }

    public string Url { get; }

    public void Dispose()
    {
        closing.Set();
        listener.Dispose();
    }

    static void InBackground(Action work) => new Thread(() =>
    {
        // An exception that escapes a thread would end the whole test process.
        try
        {
            work();
        }
        catch (Exception fault) when (fault is IOException or SocketException or ObjectDisposedException)
        {
            // The caller hung up, or the test is over.
        }
    })
    { IsBackground = true }.Start();

    void AcceptCallers()
    {
        while (listener.Accept() is var caller) InBackground(() => Answer(caller));
    }

    void Answer(Socket caller)
    {
        using var line = new NetworkStream(caller, ownsSocket: true);
        var request = new StreamReader(line);
        // Reads up to the blank line that ends the headers, or to the end of the stream, and
        // ignores what was asked for.
        while (request.ReadLine() is { Length: > 0 }) { }
        if (manner == Manner.Stalls) closing.Wait();

        string status = manner == Manner.NotFound ? "404 Not Found" : "200 OK";
        // Without a length, the client can only read on until the connection closes.
        string length = manner == Manner.NeverEnds ? "" : $"Content-Length: {body.Length}\r\n";
        line.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{length}Connection: close\r\n\r\n"));

        // The endless loop below stops only when writing throws because the caller has hung up.
        byte[] zeros = new byte[1 << 16];
        while (manner == Manner.NeverEnds) line.Write(zeros);
        // The headers promised the full length, so half a body is a broken promise: CutsShort then
        // hangs up, while StallsHalfWay keeps the line open.
        line.Write(body, 0, manner is Manner.CutsShort or Manner.StallsHalfWay ? body.Length / 2 : body.Length);
        if (manner == Manner.StallsHalfWay) closing.Wait();
    }
}
