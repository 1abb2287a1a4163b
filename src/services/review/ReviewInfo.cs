namespace Quirkvat.Services;

/// <summary>The leave to show the review page once.</summary>
public sealed class ReviewInfo
{
    internal ReviewInfo() { }

    internal bool Used { get; set; }
}
