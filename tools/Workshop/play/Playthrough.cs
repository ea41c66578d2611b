/*
 * Calls Step until each stage is done and the planned crashes are spent, or until HasFailed sees
 * too many violations or too long without headway. A step lets either the monkey or the bot act,
 * advances the session one frame, has the auditor look, and then updates the stage records. Those
 * records steer the next step: they pick the goal and tell the crash schedule how much is bought.
 */
using System.Diagnostics;

namespace FringeAndFrock.Workshop;

/// <summary>A new game played by the bot to the end of a stage, under the eyes of an <see cref="Auditor"/>.</summary>
public sealed class Playthrough : IDisposable
{
    private const int FramesBetweenLooks = 6;
    private const int MostViolations = 20;
    private const double StrandedSeconds = 600;

    private readonly PlayPlan plan;
    private readonly TextWriter progress;
    private readonly List<StageRecord> stages;
    private readonly Bot bot;
    private readonly Monkey monkey;
    private readonly CrashSchedule crashes;
    private readonly Auditor auditor;
    private int lastHeadway;

    public Playthrough(PlayPlan plan, TextWriter progress)
    {
        (this.plan, this.progress) = (plan, progress);
        // The monkey and the crash schedule share this generator, so a further draw by one changes
        // what the other gets from the same seed.
        var random = new Random(plan.Seed);
        Session = new Session(plan.Seed);
        stages =
        [
            .. Stages.Names.Take(Stages.Names.IndexOf(plan.Until) + 1).Select(name => new StageRecord(name)),
        ];
        bot = new Bot(Session);
        monkey = new Monkey(Session, bot, random);
        crashes = new CrashSchedule(plan.Restarts, random);
        auditor = new Auditor(Session, Violate);
    }

    public Session Session { get; }
    public List<string> Violations { get; } = [];

    public PlayReport Run()
    {
        var clock = Stopwatch.StartNew();
        while (!IsFinished() && !HasFailed())
            Step();
        monkey.Stop();
        var speed = Math.Round(Session.Seconds / clock.Elapsed.TotalSeconds, 1);
        return new(IsFinished(), Violations.Count, speed, stages);
    }

    public void Dispose() => Session.Dispose();

    private bool IsInChaos(StageRecord stage) => stage.Seconds < plan.ChaosMinutes * 60;

    private bool IsDone(StageRecord stage) => stage.IsFinished && !IsInChaos(stage);

    private bool IsFinished() => stages.TrueForAll(IsDone) && crashes.IsSpent;

    private bool HasFailed()
    {
        // Up to 36,000 frames (600 s at 60 a second) without headway, only the number of
        // violations can end the run.
        if (Session.Frame - lastHeadway <= StrandedSeconds * Session.FramesPerSecond)
            return Violations.Count >= MostViolations;
        Violate(
            $"stranded: nothing bought for {StrandedSeconds} s; the bot's errand is {bot.Errand?.What ?? "none"}"
        );
        return true;
    }

    private void Step()
    {
        // A crash can make a done stage the goal again. With all done and crashes still due, the
        // last stage stays the goal.
        var goal = stages.Find(stage => !IsDone(stage)) ?? stages[^1];
        var here = stages.Find(stage => stage.Name == Session.Shop?.Name);
        bot.Destination = goal.Name;
        if (here == goal && IsInChaos(goal))
        {
            monkey.Step();
            // Mischief counts as headway, so chaos does not strand the run.
            lastHeadway = Session.Frame;
        }
        else
        {
            monkey.Stop();
            bot.Step();
        }

        Session.Step();
        auditor.AfterFrame();
        if (here == goal)
            goal.Tick();
        // The shop is read afresh, since the frame just run may have loaded another stage.
        if (
            Session.Frame % FramesBetweenLooks == 0
            && Session.Shop is { } shop
            && shop.Name == here?.Name
            && here.Observe(shop)
        )
            ReportPurchase(here, shop);
        // A stage not yet seen has 0 pads and counts as 0 / 1: with 10 of 20 bought in one stage
        // and a second unseen, the share is 0.25.
        if (
            !crashes.IsSpent
            && crashes.IsDue(stages.Average(stage => (double)stage.Bought / Math.Max(stage.Pads, 1)))
        )
            Crash(here);
    }

    private void Crash(StageRecord? here)
    {
        monkey.Stop();
        bot.LetGo();
        Session.Restart(crash: true);

        // The disk may be a second behind, so the stage has to be seen finished again.
        here?.IsFinished = false;
    }

    private void ReportPurchase(StageRecord stage, Shop shop)
    {
        lastHeadway = Session.Frame;
        progress.WriteLine(
            $"{stage.Name} {TimeSpan.FromSeconds(stage.Seconds):h\\:mm\\:ss}  {stage.Bought}/{stage.Pads} bought, {auditor.Earned} earned"
        );
    }

    private void Violate(string what)
    {
        Violations.Add(what);
        progress.WriteLine(
            $"violation in {Session.Shop?.Name ?? "the boot"} at frame {Session.Frame}: {what}"
        );
    }
}
