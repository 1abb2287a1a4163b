namespace Quirkvat;

/// <summary>The three goals of a level, each worth a star.</summary>
public enum StarType
{
    Skill,
    Time,
    Gem,
}
