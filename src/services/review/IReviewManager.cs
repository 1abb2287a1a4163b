namespace Quirkvat.Services;

/// <summary>Lets the player rate the game without leaving it.</summary>
public interface IReviewManager
{
    Request<ReviewInfo> RequestReviewFlow();

    /// <summary>Shows the review page. It succeeds whether or not the player rates; missing information fails it.</summary>
    Request LaunchReviewFlow(ReviewInfo? info);
}
