/*
 * Queues events until the analytics service has started, then sends those that have a progression
 * status. Initialize creates the service's components and either starts it at once or, on an
 * iPhone, waits for the tracking answer. InternalInitialize starts the service and drains the
 * queue through LogEvent. The flag, the listener and the queue live together in a State shared
 * through the current Runtime.
 */
using System.Globalization;

namespace Velmora.Analytics;

/// <summary>Starts the analytics service, and turns the kit's level events into progression events.</summary>
public static class GameAnalytics
{
    private static readonly IReadOnlyDictionary<string, ProgressionStatus> _progressEventConvertMap =
        new Dictionary<string, ProgressionStatus>
        {
            [Analytics.Key.level_started] = ProgressionStatus.Start,
            [Analytics.Key.level_complete] = ProgressionStatus.Complete,
            [Analytics.Key.level_fail] = ProgressionStatus.Fail,
        };

    public static bool Initialized
    {
        get => Own.Initialized;
        set => Own.Initialized = value;
    }

    private static State Own => Runtime.Current.Shared<State>();
    private static IAnalyticsService Service => Services.Get<IAnalyticsService>();

    public static void Initialize()
    {
        if (Initialized)
            return;

        var home = new SceneObject("GameAnalyticsObj");
        home.Add(Service.CreateMainComponent());
        home.Add(Service.CreateSpecialEventsComponent());

        if (Services.Get<IDevice>().Platform == DevicePlatform.IPhone)
        {
            // The listener ignores an answer while it has no action, so the action is set before
            // the question is asked.
            Own._attListener.WhenInitialized(InternalInitialize);
            Service.RequestTrackingAuthorization(Own._attListener);
        }
        else
            InternalInitialize();
    }

    public static void InternalInitialize()
    {
        Service.Initialize();
        // Set before the queue is drained: otherwise Log would put each event back as it was taken
        // out, and the loop would not end.
        Initialized = true;
        Own._eventQueue.ProcessEventQueue(LogEvent);
    }

    public static void LogEvent(GameEvent gameEvent) => Log(gameEvent, null);

    /// <summary>An event that has to wait for the service loses its score.</summary>
    public static void LogEventWithScore(GameEvent gameEvent, int score) => Log(gameEvent, score);

    private static void Log(GameEvent gameEvent, int? score)
    {
        if (!Initialized)
            Own._eventQueue.Enqueue(gameEvent);
        else if (_progressEventConvertMap.TryGetValue(gameEvent.eventName, out var status))
        {
            // A level of 7 is sent as "7"; a missing level is null and formats to empty text.
            var level = gameEvent.eventParams.GetValueOrDefault(Analytics.Key.Param.level);
            Service.SendProgression(
                status,
                [string.Format(CultureInfo.InvariantCulture, "{0}", level)],
                score
            );
        }
    }

    private sealed class State
    {
        public readonly GameAnalyticsATTListener _attListener = new();
        public readonly EventQueue _eventQueue = new();
        public bool Initialized;
    }
}
