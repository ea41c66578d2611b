namespace FringeAndFrock.Content;

/// <summary>The parts of a character's model that the rules take hold of.</summary>
/// <param name="Looks">One object for each level, of which one is shown.</param>
/// <param name="CarryPoint">In front of the chest, and still whatever the body does. Goods stack up from it.</param>
public sealed record Figure(Animator Avatar, List<SceneObject> Looks, SceneObject CarryPoint);
