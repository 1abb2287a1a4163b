using System.Diagnostics;

namespace Quirkvat.Desktop;

/// <summary>Runs a game in a window, on the real clock and the real devices. Use it on the main thread only.</summary>
public sealed partial class DesktopHost : IHost, IDisposable
{
    private readonly DesktopOptions _options;
    private readonly Stack<IDisposable> _owned = [];
    private readonly QuitSignals _signals;
    private readonly GameWindow _window;
    private readonly FramePacer _pacer = new(TimeProvider.System);

    // Blocks this large or larger are mapped on their own: a smaller size would cost the driver's frames page faults.
    private const int LargeBlockBytes = 1 << 20;

    private readonly MemoryKeeper _memory;

    /// <exception cref="StartupException">There is no display, or the data folder cannot be had.</exception>
    public DesktopHost(DesktopOptions options)
    {
        NativeMemory.MapOnTheirOwn(LargeBlockBytes);
        _options = options;
        try
        {
            _signals = Own(new QuitSignals());
            string folder = ClaimDataFolder(options.DataFolder);
            Own(new SdlLibrary());
            _window = Own(new GameWindow(options.WindowSize));
            Device = new DesktopDevice(folder, _window);
            _memory = new MemoryKeeper(_window);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Raised before each tick, which takes whatever input is reported here.</summary>
    public event Action? Ticking;

    public event Action<FrameTiming>? FrameShown;

    public TimeProvider Clock => TimeProvider.System;

    public Random Random => _options.Random;

    public IDevice Device { get; }

    /// <summary>What draws the frames, in words.</summary>
    public string Graphics => _window.Graphics;

    /// <summary>Plays until the window is closed, a signal arrives or someone calls <see cref="Runtime.Quit"/>.</summary>
    public void Run(IGame game)
    {
        try
        {
            _window.FitScreen();
            _window.Show(game.DrawLaunchPicture);
            _options.Log?.WriteLine($"Window open: {Screen.Width}x{Screen.Height}, drawn by {Graphics}.");

            using var speakers = new Speakers();
            Runtime.Start(this, game);
            if (speakers.Problem is { } problem)
                Log.Warning($"No audio device: playing in silence. {problem}");
            RunFrame();
            Log.Message("First scene shown.");

            // Looking for gamepads can be slow, and compiling ahead takes a while, so they wait until there is something to see.
            Gamepads.Start();
            Precompiler.Start(game);
            while (!Runtime.QuitRequested && !_signals.Received)
                RunFrame();
            Log.Message("Quitting.");
        }
        finally
        {
            Runtime.Stop();
        }
    }

    public void Dispose()
    {
        while (_owned.TryPop(out var owned))
            owned.Dispose();
    }

    void IHost.WriteLog(LogLevel level, string text) =>
        _options.Log?.WriteLine(
            level switch
            {
                LogLevel.Warning => $"warning: {text}",
                LogLevel.Error => $"error: {text}",
                _ => text,
            }
        );

    void IHost.OnFault(Exception exception) { }

    private void RunFrame()
    {
        if (_pacer.UntilNextFrame is { Ticks: > 0 } wait)
            SDL_DelayNS((ulong)wait.TotalNanoseconds);
        HandleEvents();

        long began = Stopwatch.GetTimestamp();
        var frame = _pacer.BeginFrame(_window.RefreshRate);
        Time.FrameTime = (float)frame.Interval.TotalSeconds;
        for (int tick = 0; tick < frame.Ticks && !Runtime.QuitRequested; tick++)
        {
            Ticking?.Invoke();
            Runtime.Tick();
        }
        _memory.Keep();
        if (!_window.IsVisible)
            return;

        var ticked = Stopwatch.GetElapsedTime(began);
        _window.Draw(frame.Progress);
        var drawn = Stopwatch.GetElapsedTime(began);
        _window.Present();
        var shown = Stopwatch.GetElapsedTime(began);
        FrameShown?.Invoke(new FrameTiming(frame.Interval, frame.Ticks, ticked, drawn - ticked, shown - drawn));
    }

    private string ClaimDataFolder(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot use {path} as the data folder. {exception.Message}");
        }
        if (!CanCreateFilesIn(path))
            throw new StartupException($"Cannot use {path} as the data folder. No file can be made in it.");
        // The saves keep to folders of their own in it, which can be made read-only just as well.
        if (FoldersIn(path).FirstOrDefault(folder => !CanCreateFilesIn(folder)) is { } closed)
            throw new StartupException($"Cannot use {path} as the data folder. No file can be made in {closed}.");
        Own(DataFolderLock.Take(path) ?? throw new StartupException($"The game is already running on {path}."));
        return path;
    }

    // A folder that is there but cannot be written would let the game be played and keep none of it. Only trying tells:
    // the permissions say nothing of a read-only disk, or of a user who may write anywhere.
    private static bool CanCreateFilesIn(string folder)
    {
        try
        {
            string probe = Path.Combine(folder, $"Writable.{Environment.ProcessId}");
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string[] FoldersIn(string folder)
    {
        try
        {
            return Directory.GetDirectories(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that may be written but not listed still serves, since the game knows its files by name.
            return [];
        }
    }

    private T Own<T>(T resource)
        where T : IDisposable
    {
        _owned.Push(resource);
        return resource;
    }
}
