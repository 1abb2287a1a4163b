namespace Quirkvat.Engine;

/// <summary>A ping in flight, to be polled. One that gets no answer is never done: the caller sets the limit.</summary>
public sealed class Ping(Task<bool> answer)
{
    public bool IsDone => answer.IsCompletedSuccessfully && answer.Result;
}
