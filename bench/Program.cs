using System.Text.Json;

namespace Quirkvat.Bench;

/// <summary>Measures every figure, or runs one probe and prints all that it found as JSON.</summary>
internal static class Program
{
    private const int Missed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        // The launches are compared with this, so nothing may come before it.
        if (args is ["clear"])
            return BareWindow.ClearOnce();

        // Started by a play, which asks it for a frame at a time.
        if (args is ["reference"])
            return ReferenceFrame.Serve();

        // Without a device no sound would be decoded or mixed, and a real one would play the whole benchmark aloud.
        Variables.Set("SDL_AUDIO_DRIVER", "dummy");
        using var screen = VirtualScreen.StartUnlessThereIsADisplay();
        if (args is [])
            return Benchmark.Run() ? 0 : Missed;

        object? findings = args switch
        {
            ["launch"] => LaunchProbe.Run(),
            ["survey"] => SurveyProbe.Run(),
            ["play", var level] => PlayProbe.Run(level),
            ["loads"] => LoadProbe.Run(),
            ["popups"] => PopupProbe.Run(),
            ["crowd", var level] => CrowdProbe.Run(level),
            _ => null,
        };
        if (findings is null)
        {
            Console.Error.WriteLine("Probes: launch, survey, play LEVEL, loads, popups, crowd LEVEL.");
            return BadUsage;
        }
        Console.WriteLine(JsonSerializer.Serialize(findings));
        return 0;
    }
}
