/*
 * Pays the level bonus through a one-shot action that is built when the dialog comes up and run
 * when a button is pressed. Show settles the texts and joins the queue, whose manager calls Fill
 * once the dialog is on top. Both buttons end in OnApplyClicked; the ad button first sets
 * isRewarded, which PayBonus reads at that moment.
 */
namespace FringeAndFrock.Game;

/// <summary>Announces a new level and what it opens, and pays its bonus: twice over after an ad.</summary>
public sealed class LevelUpDialog : Dialog
{
    public required Button btnApply;
    public required RewardButton btnApplyReward;
    public required Label tmpLevelUpValue;
    public required Label tmpUnlock;
    public required Label tmpRewardValue;
    public required Image imgLevelUp;

    /// <summary>By <see cref="Room.RoomType"/>; the last one stands for a new stage.</summary>
    public List<Picture> levelUpImages = [];
    public required Picture imgComingSoon;
    public required Image moneyImage;

    private bool isRewarded;

    public static LevelUpDialog Main => Scenes.Main<LevelUpDialog>()!;

    public Action? OnApplyOneShot { get; set; }

    public void Show(int level, int rewardValue, Room? nextRoom, Action? oneShotAction, int beginStageNumber)
    {
        // Without a next room, the next stage is announced. With five menu buttons, stage 3 gives
        // "Stage 4", while stage 4 reaches 5 - 1 and gives "Coming Soon".
        var (unlockMessage, levelImage) = nextRoom is null
            ? DescribeStageAfter(beginStageNumber)
            : Describe(nextRoom);
        SetQueue(true, Fill);

        void Fill()
        {
            tmpLevelUpValue.Text = $"{level}";
            tmpUnlock.Text = unlockMessage;
            tmpRewardValue.Text = $"{rewardValue}";
            imgLevelUp.Picture = levelImage;
            // Assigned rather than added, since Fill runs again if the queue changes while this
            // dialog is on top; adding would pay the bonus twice.
            OnApplyOneShot = oneShotAction + PayBonus;
        }

        void PayBonus() =>
            MoneyManager.Main.AddDirectMoneys(
                Player.Main.HumanPoint,
                isRewarded ? Amount.Twice(rewardValue) : rewardValue,
                null
            );
    }

    public void OnApplyClicked()
    {
        OnApplyOneShot?.Invoke();
        Hide();
        OnApplyOneShot = null;
        // Cleared only after the action has run, so that PayBonus sees the doubling and the next
        // level starts without it.
        isRewarded = false;
    }

    public void Hide() => SetQueue(false);

    protected override void OnCreate()
    {
        SetActive(false);
        moneyImage.Picture = LevelDesigner.Instance.GetBeginMoneySprite();
        btnApply.Clicked += OnApplyClicked;
        btnApplyReward.Init(ApplyDoubled, AdsManager.RewardType.RewardLevelUpBonus);
    }

    private void ApplyDoubled()
    {
        isRewarded = true;
        OnApplyClicked();
    }

    private (string, Picture) Describe(Room room)
    {
        // Counts only rooms of the same type, from 1: the second Cut room is number 2 wherever it
        // stands in the list.
        var number = MapManager.Main.Rooms.FindAll(other => other.Type == room.Type).IndexOf(room) + 1;
        var kind = room.Type switch
        {
            Room.RoomType.Cut => "Haircutting Area ",
            Room.RoomType.Apparel => "Apparel Area ",
            _ => "Stage ",
        };
        return (kind + number, levelUpImages[(int)room.Type]);
    }

    // The menu's last button is a placeholder without a scene.
    private (string, Picture) DescribeStageAfter(int stageNumber) =>
        stageNumber >= MapMenu.Main.BtnStages.Count - 1
            ? ("Coming Soon", imgComingSoon)
            : ($"Stage {stageNumber + 1}", levelUpImages[(int)Room.RoomType.Misc]);
}
