using System.Runtime.InteropServices;

namespace Varkhollow.Desktop;

/// <summary>The C library's allocator, which the software renderer leans on every frame.</summary>
public static partial class Allocator
{
    const int TrimThreshold = -1, MapThreshold = -3, Mebibyte = 1 << 20;

    /// <summary>Stops glibc from handing each frame's buffers back to the kernel, which would double the frame's time.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _)) return;
        mallopt(TrimThreshold, 512 * Mebibyte);
        mallopt(MapThreshold, 32 * Mebibyte);
    }

    /// <summary>
    /// Hands back what a level freed, once it is gone. Kept, it is splintered by the next level's sizes: 84 visits took
    /// 20 MB more from the system, where handed back they take none.
    /// </summary>
    public static void HandBackFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _)) malloc_trim(0);
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
