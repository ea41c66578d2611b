/*
 * Pairs a clip with the name by which a controller finds it.
 */
namespace FringeAndFrock.Engine;

public sealed record AnimationState(AnimationId Name, AnimationClip Clip);
