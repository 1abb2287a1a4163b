namespace Quirkvat.Services;

/// <summary>An answer that is on its way: poll <see cref="IsDone"/> from a routine, or give it a continuation.</summary>
public class Request
{
    private Action? _continuations;

    public bool IsDone { get; private set; }

    /// <summary>Why it did not succeed; null while it is pending and after a success.</summary>
    public ServiceError? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    /// <summary>The player closed the service's page without agreeing.</summary>
    public bool IsCanceled => Error?.Code == ErrorCode.Canceled;

    /// <summary>It failed for any reason but the player's choice.</summary>
    public bool IsFaulted => Error is not null && !IsCanceled;

    /// <summary>Runs once when the request ends, however it ends; at once if it already has.</summary>
    public void Then(Action<Request> continuation) => WhenDone(() => continuation(this));

    private protected void WhenDone(Action continuation)
    {
        if (IsDone)
            continuation();
        else
            _continuations += continuation;
    }

    private protected void Finish(ServiceError? error)
    {
        IsDone = true;
        Error = error;
        var continuations = _continuations;
        _continuations = null;
        continuations?.Invoke();
    }
}

/// <summary>A request that answers with a value.</summary>
public sealed class Request<T> : Request
{
    private T _result = default!;

    /// <summary>The answer. Only a request that has <see cref="Request.Succeeded"/> has one.</summary>
    public T Result => Succeeded ? _result : throw new InvalidOperationException($"The request has no result. {Error}");

    /// <inheritdoc cref="Request.Then"/>
    public void Then(Action<Request<T>> continuation) => WhenDone(() => continuation(this));

    internal void Answer(Outcome<T> outcome)
    {
        _result = outcome.Value;
        Finish(outcome.Error);
    }

    /// <summary>A request that has ended already: for the later steps of a <see cref="Chain"/> only.</summary>
    internal static Request<T> Answered(Outcome<T> outcome)
    {
        var request = new Request<T>();
        request.Answer(outcome);
        return request;
    }

    /// <summary>This request followed by another, as one. The first error ends it.</summary>
    internal Request<TNext> Chain<TNext>(Func<T, Request<TNext>> next)
    {
        var whole = new Request<TNext>();
        WhenDone(() =>
        {
            if (Error is not null)
                whole.Finish(Error);
            else
                next(_result).Then(last => whole.Answer(new(last._result, last.Error)));
        });
        return whole;
    }
}
