using System.Text.Json.Serialization;

namespace FringeAndFrock.Workshop;

/// <summary>How one stage was paced, in the game time spent in it.</summary>
public sealed class StageRecord(string name)
{
    private int frames;
    private int lastPurchase;
    private int? firstPurchase;
    private int longestWait;

    public string Name => name;
    public int Pads { get; private set; }
    public int Bought { get; private set; }
    public double GameMinutes => Math.Round(Seconds / 60, 1);
    public double? FirstPurchaseSeconds => firstPurchase is { } frame ? InSeconds(frame) : null;
    public double LongestWaitSeconds => InSeconds(longestWait);

    [JsonIgnore]
    public double Seconds => InSeconds(frames);

    [JsonIgnore]
    public double WaitSeconds => InSeconds(frames - lastPurchase);

    [JsonIgnore]
    public bool IsFinished { get; set; }

    /// <summary>Counts a frame spent in the stage.</summary>
    public void Tick() => frames++;

    /// <summary>Tells whether more is bought than ever before. What a crash takes back is not counted twice.</summary>
    public bool Observe(Shop shop)
    {
        var isArrival = Pads == 0;
        var before = Bought;
        (Pads, Bought, IsFinished) = (shop.Pads.Count, Math.Max(before, shop.Bought), shop.IsFinished);
        if (isArrival || Bought == before)
            return false;
        firstPurchase ??= frames;
        longestWait = Math.Max(longestWait, frames - lastPurchase);
        lastPurchase = frames;
        return true;
    }

    private static double InSeconds(int frames) => Math.Round((double)frames / Session.FramesPerSecond, 1);
}
