namespace FringeAndFrock.Game;

/// <summary>Times the placing of one pick-up.</summary>
public sealed class RewardItemEmitter : Component
{
    public required RewardItem item;
    public float interval;
    public float additionalIntervalIfGetReward;

    /// <summary>Seconds since the last placing; negative during the extra wait after a reward.</summary>
    public float timer;

    public void Get() => timer = -additionalIntervalIfGetReward;

    protected override void OnCreate()
    {
        item.MyEmitter = this;
        item.Hide();
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer <= interval)
            return;
        RewardItemManager.Main.Emit(item);
        timer = 0;
    }
}
