using System.Runtime.InteropServices;

namespace Quirkvat.Desktop;

/// <summary>The memory that the libraries have allocated outside the managed heap.</summary>
internal static partial class NativeMemory
{
    /// <summary>
    /// Returns what the C allocator holds free to the system. The graphics driver frees much of what a screen's drawing
    /// needed once it is gone, and glibc keeps freed pages in the middle of its heap unless asked.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, which returns memory in its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
