namespace FringeAndFrock.LocalServices;

/// <summary>A desktop has nothing to shake.</summary>
internal sealed class NoHaptics : IHaptics
{
    public void Play(HapticType type) { }
}
