namespace Quirkvat.Services;

/// <summary>Messages and links sent to this installation.</summary>
public interface IMessaging
{
    event Action<string>? TokenReceived;
    event Action<Message>? MessageReceived;
    event Action<string>? LinkReceived;

    /// <summary>Registers this installation: its token arrives, then whatever was waiting for it.</summary>
    Request RequestPermission();

    /// <summary>Joins a topic for good; whatever was waiting there arrives.</summary>
    Request Subscribe(string topic);
}
