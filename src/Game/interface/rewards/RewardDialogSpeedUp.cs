/*
 * Plugs a timed speed buff into the base dialog, which calls PayReward once the ad or ticket has
 * been settled.
 */
namespace FringeAndFrock.Game;

/// <summary>Offers a few minutes on the skateboard.</summary>
public sealed class RewardDialogSpeedUp : RewardDialog
{
    /// <summary>
    /// 180 seconds are three minutes.
    /// </summary>
    public const float BuffSeconds = 180;

    public static RewardDialogSpeedUp Main => Scenes.Main<RewardDialogSpeedUp>()!;

    protected override AdsManager.RewardType Placement => AdsManager.RewardType.RewardItemSpeedUp;

    protected override void PayReward() => Player.Main.StartSpeedUpBuff(BuffSeconds);
}
