namespace Quirkvat.Tests;

/// <summary>What a test's player holds down.</summary>
[Flags]
public enum Keys
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
    Box = 16,
}
