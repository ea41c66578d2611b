namespace FringeAndFrock.Engine;

/// <param name="Color">As <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Bone">The entry of <see cref="MeshView.Bones"/> in whose space the vertex lies.</param>
/// <param name="Gloss">Up to 1 adds a highlight; down to -1 takes the lighting away, for things that glow.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, float Bone, float Gloss);
