namespace Quirkvat;

public enum RotationType
{
    Constant,

    /// <summary>Eased turns with pauses between them.</summary>
    Flip,

    /// <summary>Flips there and back.</summary>
    AlternatingFlip,

    /// <summary>Stands still.</summary>
    Random,
}
