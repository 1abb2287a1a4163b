using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quirkvat.Persistence;

/// <summary>The text form of what is kept in the cloud. It is the same under every culture.</summary>
public static class CloudJson
{
    private const string RoundTrip = "o";

    // The default encoder would escape the plus sign of a time zone.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null, with a line in the log, if the text is not such a record.</summary>
    public static T? Read<T>(string json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("It is null.");
        }
        catch (JsonException exception)
        {
            Log.Error($"The cloud holds an unreadable {typeof(T).Name}: {exception.Message}");
            return null;
        }
    }

    /// <summary>Writes and reads each kind of record once, for the serializer to learn them before it is waited for.</summary>
    public static void Rehearse()
    {
        Read<UserDataSerialized>(Write(new UserDataSerialized { Levels = [new LevelData()] }));
        Read<CoinsGift>(Write(new CoinsGift(1, redeemed: false, sent: true, shortLink: null)));
    }

    public static string FormatDate(DateTime date) => date.ToString(RoundTrip, CultureInfo.InvariantCulture);

    public static DateTime ParseDate(string? text) =>
        DateTime.ParseExact(text ?? "", RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
}
