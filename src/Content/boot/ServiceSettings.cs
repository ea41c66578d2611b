using VelmoraKit.Native;

namespace FringeAndFrock.Content;

/// <summary>The names that this game goes by with its services. They are labels, and none of them is a secret.</summary>
public static class ServiceSettings
{
    public static AdsManager Ads() =>
        new()
        {
            sdkKey = "fringe-and-frock",
            interstitialAdUnitIDs = ["shop-break"],
            rewardedAdUnitIDs = ["shop-reward"],
            bannerAdUnitID = "shop-banner",
            interval = 90,
        };

    public static AdjustParams Attribution() => new() { tokenAndroid = "fringefrock1" };

    public static StoreSettings Store() => new("https://store.fringeandfrock.example");
}
