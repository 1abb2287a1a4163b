namespace Quirkvat.Services;

/// <summary>A value or an error, so that a service's work can simply return either.</summary>
internal readonly record struct Outcome<T>(T Value, ServiceError? Error = null)
{
    public static implicit operator Outcome<T>(T value) => new(value);

    public static implicit operator Outcome<T>(ServiceError error) => new(default!, error);
}
