/*
 * The ad format that SendAd takes beside the action and network.
 */
namespace FringeAndFrock.Engine;

public enum AdType
{
    Interstitial,
    RewardedVideo,
}
