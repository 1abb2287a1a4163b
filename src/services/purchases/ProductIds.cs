namespace Quirkvat.Services;

/// <summary>The identifiers under which the products are registered with the store.</summary>
public static class ProductIds
{
    public const string Coins25 = "com.mobrelworks.quirkvat.25_coins";
    public const string Coins125 = "com.mobrelworks.quirkvat.125_coins";
    public const string Coins250 = "com.mobrelworks.quirkvat.250_coins";
    public const string Coins750 = "com.mobrelworks.quirkvat.750_coins";
    public const string Coins2500 = "com.mobrelworks.quirkvat.2500_coins";
    public const string NoAds = "com.mobrelworks.quirkvat.noads_during_gameplay";
}
