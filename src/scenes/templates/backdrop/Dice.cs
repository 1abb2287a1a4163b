namespace Quirkvat.Scenes;

/// <summary>Chance that depends on nothing but a place, so that what is drawn there is the same at every visit.</summary>
internal struct Dice(int seed, int column, int row = 0)
{
    private uint _state = (uint)(seed * 374761393 + column * 668265263 + row * 1274126177);

    public float Between(float min, float max)
    {
        uint bits = _state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return min + (max - min) * (bits >> 8) / (1 << 24);
    }

    public bool Chance(float share) => Between(0, 1) < share;
}
