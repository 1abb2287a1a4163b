using System.Runtime.InteropServices;

namespace Quirkvat.Desktop;

/// <summary>The memory that the libraries have allocated outside the managed heap.</summary>
internal static partial class NativeMemory
{
    private const int MapAbove = -3;

    /// <summary>
    /// Has the C allocator map each block above a size on its own, and unmap it when it is freed. Left to itself, glibc
    /// raises that size whenever a large block is freed, and later large blocks, such as the pixels of a sprite on
    /// their way to the graphics card, are carved out of its heap and leave holes there that are seldom returned.
    /// </summary>
    public static void MapOnTheirOwn(int bytesAbove)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Option(MapAbove, bytesAbove);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, with its own ways.
        }
    }

    /// <summary>
    /// Returns what the C allocator holds free to the system: glibc keeps freed pages in the middle of its heap unless
    /// asked. Any thread may call it.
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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Option(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
