/*
 * Gives each test its own services file, a clock that stands still by itself, and helpers to
 * launch devices and wait for requests. Launch registers a device, and Run moves the clock in
 * small steps, pumping the registered devices after each. Await and ErrorOf build on Run, so
 * waiting for one request also advances those of other devices.
 */
using Microsoft.Data.Sqlite;

namespace Quirkvat.Services.Tests;

/// <summary>A services file in a temporary folder, and any number of devices that share it and one clock.</summary>
public abstract class ServicesTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quirkvat-services-");
    /// <summary>
    /// Devices a test has disposed stay listed, so they are still pumped and later disposed again;
    /// EmbeddedServices has to bear both.
    /// </summary>
    private readonly List<EmbeddedServices> _devices = [];

    protected ServicesTest() =>
        Options = new ServicesOptions
        {
            FilePath = Path.Combine(_folder.FullName, "shared", "services.db"),
            Leaderboards = [new("top", "Top Score", ScoreKind.Points), new("level", "Roll Me", ScoreKind.Time)],
        };

    protected SteppedClock Clock { get; } = new();
    /// <summary>
    /// Copied at each launch, so a change reaches only devices launched afterwards.
    /// </summary>
    protected ServicesOptions Options { get; set; }

    public void Dispose()
    {
        // Devices go first, as a file still open can keep the folder from being deleted.
        _devices.ForEach(device => device.Dispose());
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static DatabaseReference CloudCopy(EmbeddedServices device, string collection = "Users") =>
        device.Database.RootReference.Child(collection).Child(BackOffice.PlayerUserId);

    protected EmbeddedServices Launch(string device = "first", IServicePages? pages = null)
    {
        var services = new EmbeddedServices(Options with { DeviceKey = device }, Clock)
        {
            Pages = pages ?? new UnattendedPages(),
        };
        _devices.Add(services);
        // The outcome is not asserted, so tests can also launch on a file that is unusable.
        services.CheckDependencies();
        services.Games.Activate();
        services.Ads.Initialize(default);
        Run();
        return services;
    }

    protected EmbeddedServices LaunchSignedIn(string device = "first")
    {
        var services = Launch(device);
        // The games sign-in comes first because it supplies the code for the second sign-in.
        Assert.Null(Await(services.Games.SignIn(silent: false)).Error);
        Assert.Null(
            Await(services.Authentication.SignIn(Credential.FromAuthCode(services.Games.GetServerAuthCode()))).Error
        );
        return services;
    }

    protected void Run(double seconds = 0.5)
    {
        // Sixty steps make a second, so the default half second is 30 pumps; a request awaited
        // with it must be due within that time.
        for (var tick = 0; tick < seconds * 60; tick++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            _devices.ForEach(device => device.Pump());
        }
    }

    /// <summary>Also holds every request that passes through it to the rule of never answering at once.</summary>
    protected T Await<T>(T request)
        where T : Request
    {
        // A request that an earlier Run has already answered fails here; read its result directly
        // instead.
        Assert.False(request.IsDone);
        Run();
        Assert.True(request.IsDone);
        return request;
    }

    protected ErrorCode? ErrorOf(Request request) => Await(request).Error?.Code;

    /// <summary>Runs a statement as an operator would, from outside the game.</summary>
    protected object? Sql(string statement)
    {
        // Without pooling, disposing really closes the file, so a test can overwrite or delete it
        // afterwards.
        using var connection = new SqliteConnection($"Data Source={Options.FilePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }
}
