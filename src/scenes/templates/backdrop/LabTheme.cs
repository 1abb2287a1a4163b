namespace Quirkvat.Scenes;

/// <summary>The five halls of the laboratory.</summary>
public enum LabTheme
{
    /// <summary>Blue: gears and round windows.</summary>
    Workshop,

    /// <summary>Green: vats and flasks.</summary>
    Brewery,

    /// <summary>Violet: coils and instruments.</summary>
    Dynamo,

    /// <summary>Rust: boilers and fans.</summary>
    Furnace,

    /// <summary>Indigo: the night sky, above everything else.</summary>
    Observatory,
}
