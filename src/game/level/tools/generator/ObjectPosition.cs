namespace Quirkvat.Generator;

/// <summary>Where one generated object goes: its centre, its length in cells, and its own copy of the mapping.</summary>
public sealed class ObjectPosition(float x, float y, int size, ColorToPrefab prefab)
{
    public float x = x;
    public float y = y;
    public int size = size;
    public ColorToPrefab prefab = prefab;
}
