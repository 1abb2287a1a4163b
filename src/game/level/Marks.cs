namespace Quirkvat;

/// <summary>The look of what only a level's author sees.</summary>
internal static class Marks
{
    public const float LineWidth = 0.1f;

    public static readonly Color Boundary = new(0, 1, 1);
    public static readonly Color Zone = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Tutorial = new(0.5f, 1, 0.5f);
    public static readonly Color Path = new(1, 0.85f, 0.2f);
}
