namespace FringeAndFrock.Engine;

/// <summary>Triangles, wound so that (b - a) × (c - a) points out of the surface.</summary>
public sealed record Geometry(Vertex[] Vertices, int[] Indices, Bounds Bounds);
