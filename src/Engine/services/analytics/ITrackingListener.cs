namespace FringeAndFrock.Engine;

/// <summary>Hears the player's answer on a platform that asks before an app may track.</summary>
public interface ITrackingListener
{
    void NotDetermined();
    void Restricted();
    void Denied();
    void Authorized();
}
