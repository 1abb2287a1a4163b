/*
 * Hands out single-use leave to show the review page, then spends it, opens the page through the
 * gate and stores any stars given, each step starting only after the one before succeeded.
 */
namespace Quirkvat.Services;

internal sealed class EmbeddedReviewManager(ServiceLink link, ServicesFile file, PageGate gate) : IReviewManager
{
    public Request<ReviewInfo> RequestReviewFlow() => link.Ask<ReviewInfo>(() => new ReviewInfo());

    public Request LaunchReviewFlow(ReviewInfo? info) =>
        link.Ask(() => Use(info))
            .Chain(_ => gate.Open<int?>((pages, closed) => pages.ShowReview(closed)))
            .Chain(stars => stars is { } given ? link.Ask(() => Store(given)) : Request<bool>.Answered(true));

    private static Outcome<bool> Use(ReviewInfo? info)
    {
        // Null fails this pattern too, so missing and spent information are refused alike.
        if (info is not { Used: false })
            return new ServiceError(ErrorCode.InvalidArgument, "The review information is missing or used up.");
        return info.Used = true;
    }

    private Outcome<bool> Store(int stars)
    {
        file.Execute("INSERT INTO reviews VALUES (?1, ?2)", Math.Clamp(stars, 1, 5), file.Now);
        return true;
    }
}
