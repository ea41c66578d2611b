namespace FringeAndFrock.Engine;

public enum MeshRole
{
    /// <summary>Lit, and casts no shadow: whatever is small or moves.</summary>
    Prop,

    /// <summary>Lit, and baked into the ground's shadows whenever it appears or goes.</summary>
    Furniture,

    /// <summary>Shown in its own colours, under the baked shadows.</summary>
    Ground,

    /// <summary>Lit, casts no shadow, and drawn over the rest of the world, so that walls and people never hide it.</summary>
    Overlay,

    /// <summary>
    /// An <see cref="Overlay"/> that still goes behind whatever <see cref="MeshView.HidesMarkers"/>: for what
    /// hovers over a place that somebody comes to stand on, and would otherwise lie across them.
    /// </summary>
    Marker,
}
