using System.Text.Json.Serialization;

namespace Quirkvat.Persistence;

/// <summary>The part of the player's record that is kept in the cloud. Its fields are the JSON's keys, in their order.</summary>
public sealed class UserDataSerialized : IJsonOnDeserialized
{
    public List<LevelData> Levels = [];
    public List<int> UnlockedLevels = [];
    public List<int> UnlockedWorlds = [];
    public int Coins;
    public int Plays;
    public bool TermsAccepted;
    public string? CreateTime;
    public string? LastUpdate;
    public List<string> Badges = [];
    public bool Gift80;

    // To the database a null is the same as no value.
    void IJsonOnDeserialized.OnDeserialized()
    {
        (Levels ??= []).RemoveAll(result => result is null);
        UnlockedLevels ??= [];
        UnlockedWorlds ??= [];
        (Badges ??= []).RemoveAll(badge => badge is null);
    }
}
