namespace FringeAndFrock.Engine;

public enum CanvasSpace
{
    /// <summary>In the world as its object lies, hidden by whatever stands in front of it.</summary>
    Ground,

    /// <summary>In the world, always facing the camera, over everything else there.</summary>
    Floating,

    /// <summary>Over the world, in screen pixels. Only these take touches.</summary>
    Screen,
}
