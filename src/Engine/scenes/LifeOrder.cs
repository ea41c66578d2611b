namespace FringeAndFrock.Engine;

/// <summary>
/// The order of creation and first-frame steps, as ranks of component classes. A class takes the rank of its
/// nearest listed base, so listing <see cref="Component"/> places all the rest. The engine's own components
/// come before any rank, and within a rank components go in the order they were added.
/// </summary>
public sealed record LifeOrder(Type[][] Creation, Type[][] FirstFrame);
