using Microsoft.Data.Sqlite;

namespace Quirkvat.Services;

/// <summary>The way between the game and one service: it adds the delay, and turns every kind of trouble into an error.</summary>
internal sealed class ServiceLink(ServiceKind service, Conditions conditions, Dispatcher dispatcher, ServicesFile file)
{
    private static readonly ServiceError Unavailable = new(ErrorCode.Unavailable, "The services are unavailable.");
    private static readonly ServiceError Offline = new(ErrorCode.Offline, "The service cannot be reached.");
    private static readonly ServiceError TimedOut = new(ErrorCode.Offline, "The service did not answer in time.");
    private static readonly ServiceError Failing = new(ErrorCode.Failed, "The service failed.");
    private static readonly ServiceError Refusing = new(ErrorCode.PermissionDenied, "The service refused.");

    /// <summary>What is known to stand in the way of any request now; null when nothing does.</summary>
    public ServiceError? Obstacle =>
        conditions.Unavailable || file.Problem is not null
            ? Unavailable
            : conditions.FaultOf(service) switch
            {
                Fault.Offline => Offline,
                Fault.Failing => Failing,
                Fault.Refusing => Refusing,
                _ => null,
            };

    /// <summary>Does the work when the answer is due, so that the answer is fresh.</summary>
    public Request<T> Ask<T>(Func<Outcome<T>> work)
    {
        var request = new Request<T>();
        Later(() => request.Answer(Attempt(work)));
        return request;
    }

    /// <summary>The same, but gives up, with the work undone, if the answer would take longer than this.</summary>
    public Request<T> Ask<T>(Func<Outcome<T>> work, TimeSpan patience)
    {
        if (conditions.LatencyOf(service) <= patience)
            return Ask(work);
        var request = new Request<T>();
        dispatcher.Post(patience, () => request.Answer(TimedOut));
        return request;
    }

    /// <summary>
    /// Does the work now and answers later. For writes that the game does not wait for: they keep their order, reach
    /// every read that is still on its way, and outlive a quit.
    /// </summary>
    public Request Tell(Func<ServiceError?> work)
    {
        var outcome = Attempt<bool>(() => new(true, work()));
        var request = new Request<bool>();
        Later(() => request.Answer(outcome));
        return request;
    }

    /// <summary>Fails a request that is not worth sending.</summary>
    public Request<T> Reject<T>(ServiceError error)
    {
        var request = new Request<T>();
        Soon(() => request.Answer(error));
        return request;
    }

    /// <summary>Does the work now, if the service can be reached.</summary>
    public Outcome<T> Attempt<T>(Func<Outcome<T>> work) => Obstacle ?? WithFile(work);

    /// <summary>Notes something about this installation, which needs no connection. A failure passes unseen.</summary>
    public void Locally(Action work) =>
        WithFile<bool>(() =>
        {
            work();
            return true;
        });

    /// <summary>Runs after this service's latency, and after the extra delay.</summary>
    public void Later(Action action, TimeSpan extraDelay = default) =>
        dispatcher.Post(conditions.LatencyOf(service) + extraDelay, action);

    /// <summary>Runs at the next pump: for what happens on this side of the link.</summary>
    public void Soon(Action action) => dispatcher.Post(TimeSpan.Zero, action);

    private Outcome<T> WithFile<T>(Func<Outcome<T>> work)
    {
        try
        {
            return file.TryOpen() ? work() : Unavailable;
        }
        catch (SqliteException exception)
        {
            return new ServiceError(ErrorCode.Failed, exception.Message);
        }
    }
}
