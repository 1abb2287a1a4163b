/*
 * Brings stored messages to this installation at two moments: when permission is requested and
 * when a topic is joined. Both collect the waiting rows over the link, then raise the events in
 * the next step of the chain. Rows are marked as delivered when they are collected, before any
 * event is raised, so handlers must be attached before either call: a message that finds no
 * listener is not offered again.
 */
using Microsoft.Data.Sqlite;

namespace Quirkvat.Services;

/// <summary>Hands each row of the messages table to each installation once, when it registers or subscribes.</summary>
internal sealed class EmbeddedMessaging(ServiceLink link, ServicesFile file) : IMessaging
{
    public event Action<string>? TokenReceived;
    public event Action<Message>? MessageReceived;
    public event Action<string>? LinkReceived;

    public Request RequestPermission() =>
        link.Ask<List<Message>>(() => TakeWaiting())
            .Chain(messages =>
            {
                // Raised even when no messages are waiting, and before those that are.
                TokenReceived?.Invoke(StableId.Of($"token:{file.Device}"));
                return Deliver(messages);
            });

    public Request Subscribe(string topic) =>
        link.Ask<List<Message>>(() =>
            {
                // Must precede TakeWaiting, whose query reads the subscriptions; otherwise
                // messages of the new topic would stay behind until a later call.
                file.Execute("INSERT OR IGNORE INTO subscriptions VALUES (?1, ?2)", file.Device, topic);
                return TakeWaiting();
            })
            .Chain(Deliver);

    private Request<bool> Deliver(List<Message> messages)
    {
        foreach (var message in messages)
        {
            // Only a bare link goes to LinkReceived. With a notification or even one data entry
            // beside it, the link travels inside the message.
            if (message is { Notification: null, Data.Count: 0, Link: { } address })
                LinkReceived?.Invoke(address);
            else
                MessageReceived?.Invoke(message);
        }
        return Request<bool>.Answered(true);
    }

    private List<Message> TakeWaiting()
    {
        // Shared by the query and the insert below, so that both pick the same rows. A message
        // without a topic is meant for every installation.
        const string waiting = """
            FROM messages
            WHERE (topic IS NULL OR topic IN (SELECT topic FROM subscriptions WHERE device = ?1))
                AND id NOT IN (SELECT message_id FROM deliveries WHERE device = ?1)
            ORDER BY id
            """;

        // Reading and marking form one unit, so that no row can be marked without having been
        // read.
        return file.Atomically(() =>
        {
            var messages = file.Query(
                $"SELECT topic, title, body, channel_id, link, data {waiting}",
                ReadMessage,
                file.Device
            );
            file.Execute($"INSERT INTO deliveries SELECT ?1, id {waiting}", file.Device);
            return messages;
        });
    }

    private Message ReadMessage(SqliteDataReader row)
    {
        var (title, body) = (row["title"] as string, row["body"] as string);
        // A title or a body alone is enough, the other becoming empty; a channel alone makes no
        // notification.
        var notification = (title ?? body) is null
            ? null
            : new Notification(title ?? "", body ?? "", row["channel_id"] as string);
        // Grouping leaves one row per key, because ToDictionary throws on a duplicate. A JSON null
        // becomes an empty text.
        var data = file.Query(
            "SELECT key, ifnull(value, '') FROM json_each(?1) GROUP BY key",
            entry => (entry.GetString(0), entry.GetString(1)),
            row["data"]
        );
        return new Message(row["topic"] as string ?? "", notification, row["link"] as string, data.ToDictionary());
    }
}
