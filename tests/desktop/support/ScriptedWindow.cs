using Quirkvat.Scenes;
using SDL;

namespace Quirkvat.Desktop.Tests;

/// <summary>The desktop host in this process, on an unseen display, with an empty scene and the game's bindings.</summary>
internal sealed class ScriptedWindow : IGame
{
    private const int MostTicksPerStep = 600;

    /// <summary>Runs a script between the ticks. It goes on each time that the condition it yields holds.</summary>
    /// <param name="recording">A file for what the speakers play, as raw samples.</param>
    public static void Run(IEnumerable<Func<bool>> script, string? recording = null)
    {
        Hint(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy");
        Hint(SDL3.SDL_HINT_AUDIO_DRIVER, recording is null ? "dummy" : "disk");
        Hint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording ?? "");
        Hint(SDL3.SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var scratch = new HeadlessDevice();
        using var host = new DesktopHost(new() { DataFolder = scratch.DataFolder, WindowSize = (640, 360) });
        using var steps = script.GetEnumerator();
        var (awaited, step, ticks) = (new Func<bool>(() => Time.Tick > 0), 0, 0);
        host.Ticking += () =>
        {
            Assert.True(++ticks < MostTicksPerStep, $"The script's condition number {step} never held.");
            if (!awaited())
                return;
            if (steps.MoveNext())
                (awaited, step, ticks) = (steps.Current, step + 1, 0);
            else
                Runtime.Quit();
        };
        host.Run(new ScriptedWindow());
    }

    public void Begin() => Input.Map = InputBindings.Create();

    public IEnumerable<SceneObject> BuildScene(string name) => [];

    public void End() { }

    private static void Hint(ReadOnlySpan<byte> name, string value) =>
        SDL3.SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);
}
