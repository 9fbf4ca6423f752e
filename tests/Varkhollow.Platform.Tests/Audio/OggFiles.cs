using System.Buffers.Binary;
using System.Diagnostics;

namespace Varkhollow.Platform.Tests;

/// <summary>Makes Ogg Vorbis files with the command-line tools, and finds and mends their pages.</summary>
static class OggFiles
{
    /// <summary>A sine at half of full scale, in every channel unless <paramref name="remix"/> gives 1 or 0 for each.</summary>
    public static void Encode(string folder, string name, int channels, int rate, double seconds, string? remix = null) =>
        Encode(folder, name, channels, rate, $"{seconds} sine 440 gain -6 {(remix is null ? "" : "remix " + remix)}");

    /// <summary>A file of what sox's <c>synth</c> makes of <paramref name="sound"/>, at the encoder's given quality.</summary>
    public static string Encode(string folder, string name, int channels, int rate, string sound, int quality = 3)
    {
        string raw = Path.Combine(folder, name + ".raw"), ogg = Path.Combine(folder, name + ".ogg");
        Run("sox", $"-n -r {rate} -c {channels} -b 16 -e signed {raw} synth {sound}");
        Run("oggenc", $"-Q -r -B 16 -C {channels} -R {rate} -q {quality} {raw} -o {ogg}");
        File.Delete(raw);
        return ogg;
    }

    public static void Run(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardError = true })!;
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{tool} {arguments}: {said}");
    }

    /// <summary>Where each page starts, how long it is, and the position that it gives.</summary>
    public static List<(int At, int Length, long Granule)> Pages(byte[] bytes)
    {
        var pages = new List<(int, int, long)>();
        for (int at = 0; at < bytes.Length;)
        {
            int segments = bytes[at + 26], length = 27 + segments;
            for (int i = 0; i < segments; i++) length += bytes[at + 27 + i];
            pages.Add((at, length, BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(at + 6))));
            at += length;
        }
        return pages;
    }

    /// <summary>The page on which the third packet, the setup, ends, and the place of its last byte.</summary>
    public static (int Page, int LastByte) SetupEnd(byte[] bytes)
    {
        int packets = 0;
        foreach (var (at, _, _) in Pages(bytes))
        {
            int segments = bytes[at + 26], body = at + 27 + segments;
            for (int i = 0; i < segments; i++)
            {
                int size = bytes[at + 27 + i];
                body += size;
                if (size < 255 && ++packets == 3) return (at, body - 1);
            }
        }
        throw new InvalidOperationException("no setup packet");
    }

    /// <summary>Puts right the checksum of a page that was written into, as a careless muxer would.</summary>
    public static void Reseal(byte[] bytes, int page)
    {
        int segments = bytes[page + 26], length = 27 + segments;
        for (int i = 0; i < segments; i++) length += bytes[page + 27 + i];
        bytes.AsSpan(page + 22, 4).Clear();
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(page + 22), Checksum(bytes.AsSpan(page, length)));
    }

    static uint Checksum(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        foreach (byte b in page)
        {
            crc ^= (uint)b << 24;
            for (int bit = 0; bit < 8; bit++) crc = (crc & 0x8000_0000) != 0 ? (crc << 1) ^ 0x04C1_1DB7 : crc << 1;
        }
        return crc;
    }
}
