namespace Quirkvat.Engine;

/// <summary>The surface that is drawn on, in pixels.</summary>
public static class Screen
{
    /// <summary>Whoever keeps a position in screen pixels takes it again here.</summary>
    public static event Action? Resized;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(Vector2.Zero, Size);
    public static float Aspect => (float)Width / Height;

    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if ((width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        if (Resized is { } listeners)
            Runtime.Guard(listeners);
    }
}
