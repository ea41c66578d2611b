namespace FringeAndFrock.Engine;

/// <summary>Takes note of how the game is played.</summary>
public interface IAnalyticsService
{
    /// <summary>While false, every event is dropped.</summary>
    bool IsSubmissionEnabled { get; set; }

    Component CreateMainComponent();
    Component CreateSpecialEventsComponent();
    void Initialize();
    void RequestTrackingAuthorization(ITrackingListener listener);

    /// <param name="parts">One to three of them, the broadest first.</param>
    void SendProgression(ProgressionStatus status, IReadOnlyList<string> parts, int? score = null);
    void SendDesign(string id, float? value = null);
    void SendAd(AdAction action, AdType type, string network, string placement);
}
