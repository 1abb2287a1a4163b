namespace Quirkvat.Services;

/// <summary>Lets one page open at a time, and turns its closing into the answer of a request.</summary>
internal sealed class PageGate(Dispatcher dispatcher)
{
    private bool _open;

    public IServicePages Pages { get; set; } = new UnattendedPages { Agrees = false };

    /// <summary>For a later step of a chain only: when another page is up, the request has failed already.</summary>
    public Request<T> Open<T>(Action<IServicePages, Action<T>> show)
    {
        if (_open)
            return Request<T>.Answered(new ServiceError(ErrorCode.Busy, "Another page is open."));

        var request = new Request<T>();
        var closed = false;
        _open = true;
        show(
            Pages,
            answer =>
            {
                if (closed)
                    return;
                closed = true;
                _open = false;
                dispatcher.Post(TimeSpan.Zero, () => request.Answer(answer));
            }
        );
        return request;
    }

    /// <summary>A page that asks for the player's agreement: a no cancels the request.</summary>
    public Request<bool> Confirm(Action<IServicePages, Action<bool>> show) =>
        Open(show)
            .Chain(agreed =>
                Request<bool>.Answered(agreed ? true : new ServiceError(ErrorCode.Canceled, "The player declined."))
            );
}
