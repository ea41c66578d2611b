using System.Globalization;

namespace FringeAndFrock.Game;

/// <summary>Pays the time spent away from a stage into its money boxes when the stage starts.</summary>
public sealed class OfflineIncomeManager : Component
{
    public const float MaxStockTime = 21600;

    /// <summary>Real seconds between two renewals of the leaving moment during play.</summary>
    private const float RenewEvery = 5;

    /// <summary>Money per second away for each bought spot.</summary>
    public float profitRate = 0.01f;

    private float renewed;

    public static string OfflineLastTimeKey => "TarnwickOfflineCoin_LastTime_" + Scenes.ActiveName;
    public static string StackTimeKey => "TarnwickOfflineCoin_StackTime_" + Scenes.ActiveName;

    /// <summary>When the player last left this stage; none when what is stored is no date.</summary>
    public static DateTimeOffset? LastTime
    {
        get
        {
            if (!Preferences.HasKey(OfflineLastTimeKey))
                return Clock.Now;
            var text = Preferences.GetString(OfflineLastTimeKey);
            return DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
        }
        set
        {
            Preferences.SetString(OfflineLastTimeKey, $"{value:o}");
            Preferences.Flush();
        }
    }

    /// <summary>
    /// Seconds away that have not been paid yet. A clock set back takes time off, but never more than there
    /// is: a debt would swallow every later absence until the clock had caught up, a year for a year.
    /// </summary>
    public static float BeginStockTime
    {
        get => Math.Clamp(Preferences.GetFloat(StackTimeKey), 0, MaxStockTime);
        set
        {
            Preferences.SetFloat(StackTimeKey, Math.Clamp(value, 0, MaxStockTime));
            Preferences.Flush();
        }
    }

    /// <summary>
    /// The new moment, the stored time and the raised totals are written in one frame, so they reach the disk
    /// together and a crash can neither repeat the payment nor lose it.
    /// </summary>
    public void GetOfflineProfit()
    {
        if (LastTime is not { } left)
            return;
        BeginStockTime += (float)(Clock.Now - left).TotalSeconds;
        RememberLeaving();

        var bought = UnlocksManager.Main.UnlockAreas.Count(IsBought);
        var profit = (int)(BeginStockTime * bought * profitRate);
        var boxes = OpenBoxes();
        if (profit < 1 || boxes.Count == 0)
            return;

        BeginStockTime = 0;
        var share = Math.Max(profit / boxes.Count, 1);
        for (var turn = 0; profit > 0; turn++, profit -= share)
            boxes[turn % boxes.Count].StockMoney.ValueMove(Math.Min(profit, share));
    }

    protected override void OnCreate()
    {
        renewed = Clock.RealTime;
        GetOfflineProfit();
    }

    /// <summary>
    /// A crash says no farewell, so the moment of leaving is kept close to now while the stage is played, or
    /// the next start would pay the whole time played as time away. The save's regular write takes it to the
    /// disk; a pause stops the frames, so the moment stored at the pause stands for the time in the background.
    /// </summary>
    protected override void OnFrame()
    {
        if (Clock.RealTime - renewed < RenewEvery)
            return;
        renewed = Clock.RealTime;
        Preferences.SetString(OfflineLastTimeKey, $"{Clock.Now:o}");
    }

    protected override void OnDisable() => RememberLeaving();

    protected override void OnDestroy() => RememberLeaving();

    protected override void OnQuit() => RememberLeaving();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            RememberLeaving();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            RememberLeaving();
    }

    private static void RememberLeaving() => LastTime = Clock.Now;

    private static bool IsBought(UnlockArea area) => area.UnlockMode == (int)UnlockArea.Mode.Completed;

    private static List<MoneyBox> OpenBoxes() =>
        [
            .. Scenes.FindAll<ToiletsArea>().Where(area => area.IsActive).Select(area => area.MyMoneyBox),
            .. Scenes
                .FindAll<Register>()
                .Where(register => register.MyRoom is { } room && IsBought(room.MyUnlockArea))
                .Select(register => register.MyMoneyBox),
            .. Scenes
                .FindAll<CustomerStock>()
                .Where(queue => queue.IsActive)
                .Select(queue => queue.MyMoneyBox),
        ];
}
