using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Varkhollow.Platform;

/// <summary>What the first and last pages of an Ogg Vorbis file say about it, read without starting a decoder.</summary>
readonly record struct OggSummary(int Channels, int Rate, long Frames)
{
    const int SignatureAt = 29, ChannelsAt = 39, RateAt = 40, HeadBytes = 44;
    const int PositionAt = 6, LongestPage = 65307;

    // The mark of a page, its version, and the flags of a last page that starts a packet or continues one.
    static ReadOnlySpan<byte> LastPage => "OggS\0\u0004"u8;
    static ReadOnlySpan<byte> ContinuedLastPage => "OggS\0\u0005"u8;

    /// <summary>Null when the file is of another kind, empty, cut short, or without a channel.</summary>
    public static OggSummary? Read(string file)
    {
        using SafeFileHandle handle = File.OpenHandle(file);
        long length = RandomAccess.GetLength(handle);
        Span<byte> head = stackalloc byte[HeadBytes];
        Span<byte> tail = stackalloc byte[(int)Math.Min(length, LongestPage)];
        RandomAccess.Read(handle, head, 0);
        RandomAccess.Read(handle, tail, length - tail.Length);

        int page = Math.Max(tail.LastIndexOf(LastPage), tail.LastIndexOf(ContinuedLastPage));
        if (!head[SignatureAt..].StartsWith("vorbis"u8) || page < 0) return null;

        // The position is 64 bits wide: a long file's length does not fit in 32.
        BinaryPrimitives.TryReadInt64LittleEndian(tail[(page + PositionAt)..], out long frames);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(head[RateAt..]);
        return frames > 0 && head[ChannelsAt] > 0 ? new OggSummary(head[ChannelsAt], rate, frames) : null;
    }
}
