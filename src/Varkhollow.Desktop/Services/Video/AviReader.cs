using System.Buffers.Binary;

namespace Varkhollow.Desktop;

/// <summary>Takes apart the stream of raw pictures and sound that ffmpeg writes, a chunk at a time.</summary>
sealed class AviReader(Stream pipe)
{
    const int WidthOffset = 32, HeightOffset = 36, ListNameSize = 4;

    readonly byte[] header = new byte[8];
    byte[] chunk = [];
    int size;

    public enum Content { Picture, Sound, End }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public ReadOnlySpan<byte> Data => chunk.AsSpan(0, size);

    public Content Next()
    {
        while (Fill(header))
        {
            ReadOnlySpan<byte> tag = header.AsSpan(0, 4);

            // A list is stepped into rather than over, and every chunk is padded to an even length.
            bool isList = tag.SequenceEqual("RIFF"u8) || tag.SequenceEqual("LIST"u8);
            size = isList ? ListNameSize : NumberAt(header, 4);
            int padded = size + size % 2;
            if (chunk.Length < padded) chunk = new byte[padded];
            if (!Fill(chunk.AsSpan(0, padded))) break;

            if (tag.SequenceEqual("avih"u8)) (Width, Height) = (NumberAt(chunk, WidthOffset), NumberAt(chunk, HeightOffset));
            else if (tag.SequenceEqual("01wb"u8)) return Content.Sound;
            else if (tag.SequenceEqual("00dc"u8) && size == Width * Height * 4) return Content.Picture;
        }
        return Content.End;
    }

    static int NumberAt(byte[] bytes, int offset) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(offset));

    bool Fill(Span<byte> buffer) => pipe.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false) == buffer.Length;
}
