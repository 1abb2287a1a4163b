namespace Quirkvat.Services;

/// <summary>Why a request did not succeed.</summary>
public sealed record ServiceError(ErrorCode Code, string Message)
{
    public override string ToString() => $"{Code}: {Message}";
}

/// <summary>The kinds of <see cref="ServiceError"/>.</summary>
public enum ErrorCode
{
    /// <summary>The player said no.</summary>
    Canceled,
    Offline,

    /// <summary>The services cannot run at all, or this one has nothing to offer yet.</summary>
    Unavailable,
    Failed,
    PermissionDenied,
    NotSignedIn,
    InvalidCredential,
    InvalidArgument,

    /// <summary>The value was changed by someone else in the meantime.</summary>
    Conflict,

    /// <summary>Another page of the services is up.</summary>
    Busy,
}
