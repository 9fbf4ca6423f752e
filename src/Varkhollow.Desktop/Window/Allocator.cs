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

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
