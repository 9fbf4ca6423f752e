using System.Runtime.InteropServices;

namespace Varkhollow.Desktop;

/// <summary>
/// The C library's allocator, which the software renderer leans on every frame. Its knobs are glibc's own, and are looked
/// up once; where they are missing, as with another C library, each call does nothing.
/// </summary>
public static unsafe class Allocator
{
    const int TrimThreshold = -1, MapThreshold = -3, Mebibyte = 1 << 20;

    static readonly nint Library = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc) ? libc : 0;
    static readonly delegate* unmanaged<int, int, int> SetOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>Stops glibc from handing each frame's buffers back to the kernel, which would double the frame's time.</summary>
    public static void KeepFreedMemory()
    {
        if (SetOption is null) return;
        SetOption(TrimThreshold, 512 * Mebibyte);
        SetOption(MapThreshold, 32 * Mebibyte);
    }

    /// <summary>
    /// Hands back what a level freed, once it is gone. Kept, it is splintered by the next level's sizes: 84 visits took
    /// 20 MB more from the system, where handed back they take none.
    /// </summary>
    public static void HandBackFreedMemory()
    {
        if (Trim is not null) Trim(0);
    }

    static nint Find(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint address) ? address : 0;
}
