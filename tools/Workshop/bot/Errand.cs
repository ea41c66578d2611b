namespace FringeAndFrock.Workshop;

/// <summary>A place to walk to and stand at until something is done.</summary>
/// <param name="Worth">How much it matters, before the walk there is counted against it.</param>
public sealed record Errand(string What, SceneObject Place, float Worth, Func<bool> IsDone);
