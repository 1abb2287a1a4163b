namespace Quirkvat.Persistence;

/// <summary>Coins that were left for a player in the cloud. Its fields are the JSON's keys, in their order.</summary>
public sealed class CoinsGift(long coins, bool redeemed, bool sent, string? shortLink)
{
    public long coins = coins;
    public bool redeemed = redeemed;
    public bool sent = sent;
    public string? shortLink = shortLink;
}
