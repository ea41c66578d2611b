namespace FringeAndFrock.Engine;

public enum MeshRole
{
    /// <summary>Lit, and casts no shadow: whatever is small or moves.</summary>
    Prop,

    /// <summary>Lit, and baked into the ground's shadows whenever it appears or goes.</summary>
    Furniture,

    /// <summary>Shown in its own colours, under the baked shadows.</summary>
    Ground,
}
