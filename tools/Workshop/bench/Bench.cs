/*
 * Measures start time, simulation speed, frame costs and heap growth, and gathers them in one
 * BenchReport. Run times a real start first, then opens a window and a session in the last stage,
 * and Measure works through its steps in a fixed order: buy all pads, fill the shop, time it
 * unseen, then draw it busy, covered and empty, and at last change stages. The steps share one
 * session and one bot, so each begins with the shop as the step before left it. A step that cannot
 * be completed throws a BenchException instead of giving a partial report.
 */
using System.Diagnostics;

namespace FringeAndFrock.Workshop;

/// <summary>Grows the last stage to its full size and measures what it costs to play.</summary>
internal sealed class Bench(Session session, BenchWindow window, TextWriter progress)
{
    private const int UnlockFrames = 3 * Session.FramesPerSecond;
    private const int BusyFrames = 20 * Session.FramesPerSecond;
    private const int EmptyFrames = 300;
    private const int CoveredFrames = 5 * Session.FramesPerSecond;
    private const int AdPatience = 150 * Session.FramesPerSecond;
    private const int FillingSeconds = 240;
    private const int SpeedSeconds = 120;

    private readonly Bot bot = new(session);

    public static BenchReport Run(TextWriter progress)
    {
        var startSeconds = TimeStart();
        using var window = new BenchWindow();
        // Declared after the window, so it is disposed before it.
        using var session = Session.InStage(Stages.Names[^1]);
        return new Bench(session, window, progress).Measure(startSeconds);
    }

    /// <summary>Starts the real program's game on an empty save, so it has to come before anything else warms up.</summary>
    private static double TimeStart()
    {
        var folder = Directory.CreateTempSubdirectory();
        var seconds = 0.0;
        // Returns when HasStarted says so or the window is closed; in the second case seconds is
        // still 0, which the return below turns into an exception.
        DesktopGame.Play(folder.FullName, log: (_, _) => { }, until: HasStarted);
        folder.Delete(recursive: true);
        return seconds > 0 ? seconds : throw new BenchException("The window was closed.");

        bool HasStarted()
        {
            Prompts.CloseAd(new Finger());
            // Counts from the start of the process, so the runtime's own loading is included, and
            // ends when a stage is active and takes input.
            if (Boot.IsStage(Scenes.ActiveName) && InputManager.Main.IsActive)
                seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            return seconds > 0;
        }
    }

    private static double Percentile(IEnumerable<double> values, int percent)
    {
        // Takes the value at a rank rounded down, without interpolating: for 300 values and 50
        // percent, 299 * 50 / 100 gives index 149. An empty sequence throws, as there is no index
        // 0.
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(sorted.Count - 1) * percent / 100], 2);
    }

    private BenchReport Measure(double startSeconds)
    {
        var unlock = BuyEverything();
        // Only lets customers fill the shop; its time is not used.
        PlayUnseen(FillingSeconds);
        // Game seconds per real second: 120 seconds played in 4 make a speed of 30.
        var speed = SpeedSeconds / PlayUnseen(SpeedSeconds).TotalSeconds;

        var view = LookAtTheCrowd();
        var busy = Watch(BusyFrames);
        var covered = WatchUnderAnAd();
        var empty = Enumerable.Range(0, EmptyFrames).Select(_ => window.ShowNothing()).ToList();
        progress.WriteLine($"{busy.Average(frame => frame.Triangles):N0} triangles in the view of {view}");
        progress.WriteLine(
            $"slowest frame: {busy.Max(frame => frame.Milliseconds):F1} ms there, {unlock.Max(frame => frame.Milliseconds):F1} ms in a room's unlock"
        );

        // Kept as a double, since dividing two longs would cut the growth to a whole number. The
        // growth runs from the 2nd change to the 20th, so what the first two leave in memory is
        // not counted: 100 MB becoming 110 MB gives 0.1, reported as 10 percent.
        double earlyHeap = HeapAfterChanges(2);
        var growth = HeapAfterChanges(18) / earlyHeap - 1;
        // Checked after all the steps, so an exception in any of them voids the report.
        if (session.Exceptions is [var exception, ..])
            throw new BenchException(exception);

        return new BenchReport(
            Math.Round(speed),
            Percentile(busy.Select(frame => frame.Milliseconds), 50),
            Percentile(covered.Select(frame => frame.Milliseconds), 50),
            Percentile(empty, 50),
            Percentile(busy.Concat(unlock).Select(frame => frame.Milliseconds), 99),
            (long)busy.Average(frame => frame.Bytes),
            Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Math.Round(100 * growth, 1),
            Math.Round(startSeconds, 2)
        );
    }

    /// <summary>Watches each room open, and returns the frames of the last.</summary>
    private List<FrameCost> BuyEverything()
    {
        var shop = session.Shop!;
        var gates = Scenes.FindAll<Room>().ConvertAll(room => room.MyUnlockArea);
        List<FrameCost> unlock = [];
        Shortcuts.BuyEverything(session, beforeBuying: WatchUnlock);
        return shop.IsFinished
            ? unlock
            : throw new BenchException($"Only {shop.Bought} pads could be bought.");

        void WatchUnlock(UnlockArea pad)
        {
            // Only pads that open a room are watched; for the others nothing is drawn here.
            if (!gates.Contains(pad))
                return;
            shop.Player.HumanPoint.Position = pad.Position;
            for (var frame = 0; frame < Session.FramesPerSecond / 2; frame++)
                window.Play(session);
            Shortcuts.PayOff(pad);
            // The list is filled at once because each Play advances the game, and it replaces the
            // frames of the room before.
            unlock = [.. Enumerable.Range(0, UnlockFrames).Select(_ => window.Play(session))];
        }
    }

    private TimeSpan PlayUnseen(int seconds)
    {
        var clock = Stopwatch.StartNew();
        for (var frame = 0; frame < seconds * Session.FramesPerSecond; frame++)
        {
            bot.Step();
            session.Step();
        }
        return clock.Elapsed;
    }

    /// <summary>Fixes the camera where it has the most triangles to draw, and returns that place.</summary>
    private Vector2 LookAtTheCrowd()
    {
        var camera = new SceneObject("Bench view");
        camera.Add(new VirtualCamera { Priority = int.MaxValue, ViewWidth = Views.Width });
        Watch(Session.FramesPerSecond);

        var places =
            from middle in Scenes.FindAll<Room>().Select(room => room.Position).Append(Vector3.Zero)
            from x in (int[])[-4, 0, 4]
            from z in (int[])[-4, 0, 4]
            select middle + new Vector3(x, 0, z);
        // MaxBy calls this once for each place, playing a real frame there, so four rooms and the
        // origin cost 45 frames. The camera ends at the last place tried, and the outer assignment
        // moves it back to the best.
        camera.Position = places.MaxBy(place =>
        {
            camera.Position = place;
            return window.Play(session).Triangles;
        });
        return camera.Position.OnGround();
    }

    /// <summary>The bot plays on meanwhile. Frames hidden behind an ad or a dialog do not count.</summary>
    private List<FrameCost> Watch(int frames)
    {
        var costs = new List<FrameCost>(frames);
        // Covered frames are still played but not added, so this may play more frames than it
        // returns.
        while (costs.Count < frames)
        {
            bot.Step();
            var cost = window.Play(session);
            if (!Prompts.IsCovered)
                costs.Add(cost);
        }
        return costs;
    }

    /// <summary>The same view behind an interstitial, which stays until it is closed. The bot waits meanwhile.</summary>
    private List<FrameCost> WatchUnderAnAd()
    {
        // Asks again before each step until something fills the screen, and gives up after 150
        // seconds of game time.
        for (var frame = 0; Prompts.FullScreen is null; frame++)
        {
            if (frame > AdPatience)
                throw new BenchException("No interstitial came to cover the shop.");
            AdsManager.Instance.ShowInterstitialAd(0);
            session.Step();
        }

        var costs = Enumerable.Range(0, CoveredFrames).Select(_ => window.Play(session)).ToList();
        var finger = new Finger();
        // Steps on until there is no ad left to close, so that the measurements that follow are
        // not covered.
        while (Prompts.CloseAd(finger))
            session.Step();
        return costs;
    }

    private long HeapAfterChanges(int changes)
    {
        for (var change = 0; change < changes; change++)
        {
            var left = session.Shop!.Name;
            // Goes round the stages, from the last back to the first. At least two are needed,
            // because the loop below waits for the shop's name to change.
            SceneLoadManager.Main.Load(Stages.Names[(Stages.Names.IndexOf(left) + 1) % Stages.Names.Length]);
            while (session.Shop.Name == left)
                session.Step();
            Watch(Session.FramesPerSecond);
        }
        // Collects first, so that only memory still in use is compared.
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
