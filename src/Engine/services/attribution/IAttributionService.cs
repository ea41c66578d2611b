namespace FringeAndFrock.Engine;

/// <summary>Takes note of the milestones by which a campaign is judged.</summary>
public interface IAttributionService
{
    Component CreateComponent();
    void Start(AttributionConfig config);
    void TrackSharing(PartnerSharing sharing);
    void TrackEvent(string token, string? transactionId = null);
}
