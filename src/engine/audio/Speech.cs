namespace Quirkvat.Engine;

/// <summary>The notes of a sampler that are spoken lines: each cuts the one before, and a bus is lowered beneath it.</summary>
public sealed record Speech(int FirstNote, int LastNote, string DuckedBus)
{
    public bool Includes(int note) => note >= FirstNote && note <= LastNote;
}
