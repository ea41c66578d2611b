/*
 * Routes all four tracking answers to one stored action: the explicit ITrackingListener methods
 * forward to the public ones, which invoke it. WhenInitialized has to come before the tracking
 * request, as in GameAnalytics.Initialize.
 */
namespace Velmora.Analytics;

/// <summary>Lets the service start once the player has answered the tracking question, whatever the answer.</summary>
public sealed class GameAnalyticsATTListener : ITrackingListener
{
    private Action? _onInitialized;

    public void GameAnalyticsATTListenerNotDetermined() => _onInitialized?.Invoke();

    public void GameAnalyticsATTListenerRestricted() => _onInitialized?.Invoke();

    public void GameAnalyticsATTListenerDenied() => _onInitialized?.Invoke();

    public void GameAnalyticsATTListenerAuthorized() => _onInitialized?.Invoke();

    /// <summary>
    /// Replaces any earlier action; until it is called, answers do nothing.
    /// </summary>
    public void WhenInitialized(Action action) => _onInitialized = action;

    void ITrackingListener.NotDetermined() => GameAnalyticsATTListenerNotDetermined();

    void ITrackingListener.Restricted() => GameAnalyticsATTListenerRestricted();

    void ITrackingListener.Denied() => GameAnalyticsATTListenerDenied();

    void ITrackingListener.Authorized() => GameAnalyticsATTListenerAuthorized();
}
