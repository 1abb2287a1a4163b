using Microsoft.Extensions.Configuration;

namespace Quirkvat;

/// <summary>What can differ from one installation to the next without a new build.</summary>
public sealed record GameSettings
{
    public const string FileName = "appsettings.json";

    /// <summary>Overrides the file: <c>QUIRKVAT_Offline=true</c>, <c>QUIRKVAT_Links__Social=…</c>.</summary>
    public const string EnvironmentPrefix = "QUIRKVAT_";

    static GameSettings() => Runtime.Stopped += () => Current = new();

    /// <summary>Those of the running game; the defaults while none runs.</summary>
    public static GameSettings Current { get; set; } = new();

    public bool Development { get; init; }

    /// <summary>Whether the debug log is written.</summary>
    public bool Log { get; init; }

    /// <summary>Plays as if there were no network.</summary>
    public bool Offline { get; init; }

    public string PingAddress { get; init; } = "127.0.0.1";

    /// <summary>Where the embedded services keep their state. A relative path begins at the data folder.</summary>
    public string ServicesFile { get; init; } = "services.db";

    public LinkSettings Links { get; init; } = new();
    public GamesServiceSettings Games { get; init; } = new();
    public DeveloperSettings Developers { get; init; } = new();
    public RatingConditions Rating { get; init; } = new();

    /// <summary>Reads the settings file in a folder, by default the executable's, and then the environment.</summary>
    /// <exception cref="SettingsException">The file or one of the values cannot be understood.</exception>
    public static GameSettings Load(string? folder = null)
    {
        string path = Path.GetFullPath(Path.Combine(folder ?? AppContext.BaseDirectory, FileName));
        try
        {
            using var sources = new ConfigurationManager();
            sources.AddJsonFile(path, optional: true).AddEnvironmentVariables(EnvironmentPrefix);
            return sources.Get<GameSettings>() ?? new();
        }
        catch (Exception exception)
            when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path} cannot be read: {exception.GetBaseException().Message}", exception);
        }
        catch (InvalidOperationException exception)
        {
            throw new SettingsException(
                $"A setting in {path} or in the environment is wrong: {exception.Message}",
                exception
            );
        }
    }
}
