namespace Quirkvat.Bench;

/// <summary>What this process holds. Resident memory includes the libraries, the pictures and the graphics driver.</summary>
internal static class Memory
{
    private const double MiB = 1 << 20;

    public static double PeakMiB => Process.GetCurrentProcess().PeakWorkingSet64 / MiB;

    public static double ResidentMiB => Environment.WorkingSet / MiB;

    public static double LiveHeapMiB() => GC.GetTotalMemory(forceFullCollection: true) / MiB;
}
