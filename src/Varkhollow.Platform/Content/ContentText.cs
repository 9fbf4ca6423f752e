using System.Buffers;
using System.Text;
using System.Text.Unicode;

namespace Varkhollow.Platform;

/// <summary>
/// The text of a content file, of a size that a person writes: UTF-8, with or without a byte-order mark, or UTF-16 or UTF-32
/// where a byte-order mark says so, as some editors save by default.
/// </summary>
static class ContentText
{
    /// <summary>Far above any file that is written by hand, and far below what would crowd the game's memory.</summary>
    const int MostBytes = 4 << 20;

    /// <summary>A text whose byte-order mark names its encoding: code units of <see cref="Width"/> bytes.</summary>
    sealed record Marked(byte[] Mark, int Width, bool BigEndian)
    {
        public Encoding Encoding { get; } = Width == 4
            ? new UTF32Encoding(BigEndian, byteOrderMark: false, throwOnInvalidCharacters: true)
            : new UnicodeEncoding(BigEndian, byteOrderMark: false, throwOnInvalidBytes: true);

        public string Name => Width == 4 ? "UTF-32" : "UTF-16";

        /// <summary>Whether the code unit at <paramref name="at"/> is a line's end.</summary>
        public bool EndsLine(ReadOnlySpan<byte> bytes, int at)
        {
            ReadOnlySpan<byte> unit = bytes.Slice(at, Width);
            return unit[BigEndian ? Width - 1 : 0] == '\n' && unit.Count((byte)0) == Width - 1;
        }
    }

    // The longer marks first: UTF-32's little-endian mark begins with UTF-16's.
    static readonly Marked[] Marks =
    [
        new([0xFF, 0xFE, 0x00, 0x00], 4, BigEndian: false),
        new([0x00, 0x00, 0xFE, 0xFF], 4, BigEndian: true),
        new([0xFF, 0xFE], 2, BigEndian: false),
        new([0xFE, 0xFF], 2, BigEndian: true),
    ];

    public static string Read(string file, string fullPath)
    {
        using (FileStream stream = File.OpenRead(fullPath))
            if (stream.Length > MostBytes)
                throw new ContentException(file, 0, $"this file is larger than the {MostBytes >> 20} MB that a content text may be");

        ReadOnlySpan<byte> bytes = File.ReadAllBytes(fullPath);
        foreach (Marked marked in Marks)
            if (bytes.StartsWith(marked.Mark)) return Decode(file, bytes[marked.Mark.Length..], marked);

        if (bytes.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        var text = new char[bytes.Length];
        if (Utf8.ToUtf16(bytes, text, out int read, out int written, replaceInvalidSequences: false) != OperationStatus.Done)
            throw new ContentException(file, bytes[..read].Count((byte)'\n') + 1, "this is not UTF-8 text");
        return new string(text, 0, written);
    }

    static string Decode(string file, ReadOnlySpan<byte> bytes, Marked marked)
    {
        try
        {
            return marked.Encoding.GetString(bytes);
        }
        catch (DecoderFallbackException broken)
        {
            int line = 1;
            for (int at = 0; at + marked.Width <= Math.Clamp(broken.Index, 0, bytes.Length); at += marked.Width)
                if (marked.EndsLine(bytes, at)) line++;
            throw new ContentException(file, line, $"this is not {marked.Name} text, as its byte-order mark says");
        }
    }
}
