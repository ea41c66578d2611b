namespace FringeAndFrock.Engine;

/// <summary>What a <see cref="Widget"/> shows in its rectangle. A disabled one is neither drawn nor touched.</summary>
public abstract class Graphic : Component
{
    public Widget Widget => (Widget)Object;

    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>A finger stops here, even where the graphic is clear, and goes to the nearest handler at or above it.</summary>
    public bool TakesTouches { get; set; }
}
