namespace FringeAndFrock.Engine;

/// <summary>Fades its widget and everything below it. At zero they take no touches either.</summary>
public sealed class OpacityGroup : Component
{
    public float Opacity { get; set; } = 1;
}
