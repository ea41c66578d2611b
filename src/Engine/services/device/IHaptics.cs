namespace FringeAndFrock.Engine;

/// <summary>The device's vibration motor. Where there is none, nothing happens.</summary>
public interface IHaptics
{
    void Play(HapticType type);
}
