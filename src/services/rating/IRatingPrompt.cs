namespace Quirkvat.Services;

/// <summary>Decides when the player may be asked for a review.</summary>
public interface IRatingPrompt
{
    /// <summary>Whether its display conditions are met now. It reads the services file: not for every frame.</summary>
    bool IsDue();

    void MarkShown();
}
