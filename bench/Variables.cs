namespace Quirkvat.Bench;

/// <summary>The environment, of which the runtime and the native libraries each keep a copy of their own.</summary>
internal static class Variables
{
    public static bool IsSet(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        SDL.SDL3.SDL_setenv_unsafe(name, value, 1);
    }
}
