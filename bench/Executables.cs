namespace Quirkvat.Bench;

/// <summary>The programs that are built into the benchmark's folder.</summary>
internal static class Executables
{
    public static string Bench => Named("Quirkvat.Bench");

    public static string Game => Named("Quirkvat");

    private static string Named(string name) =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);
}
