using System.Buffers;
using System.Text.Unicode;

namespace Varkhollow.Platform;

/// <summary>The text of a content file: UTF-8, with or without a byte-order mark, and of a size that a person writes.</summary>
static class ContentText
{
    /// <summary>Far above any file that is written by hand, and far below what would crowd the game's memory.</summary>
    const int MostBytes = 4 << 20;

    public static string Read(string file, string fullPath)
    {
        using (FileStream stream = File.OpenRead(fullPath))
            if (stream.Length > MostBytes)
                throw new ContentException(file, 0, $"this file is larger than the {MostBytes >> 20} MB that a content text may be");

        ReadOnlySpan<byte> bytes = File.ReadAllBytes(fullPath);
        if (bytes.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        var text = new char[bytes.Length];
        if (Utf8.ToUtf16(bytes, text, out int read, out int written, replaceInvalidSequences: false) != OperationStatus.Done)
            throw new ContentException(file, bytes[..read].Count((byte)'\n') + 1, "this is not UTF-8 text");
        return new string(text, 0, written);
    }
}
