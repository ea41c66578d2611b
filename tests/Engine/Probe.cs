/*
 * Records the engine's calls in a diary that the caller passes in, so probes that share one list
 * also show the order across objects. Frames leave no entry of their own; they only run EachFrame.
 */
namespace FringeAndFrock.Tests;

/// <summary>A component that writes down each step the engine takes it through, as "name:step".</summary>
public class Probe(List<string> diary) : Component
{
    public Action? Created { get; init; }
    public Action? EachFrame { get; init; }

    protected override void OnCreate()
    {
        // Noted before the callback runs, so whatever Created sets off is listed after it.
        Note("create");
        Created?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    /// <summary>
    /// The name of the active scene tells on which side of a scene change the object was destroyed.
    /// </summary>
    protected override void OnDestroy() => Note($"destroy in {Scenes.ActiveName}");

    protected override void OnTriggerEnter(Collider other) => Note($"enter {other.Object.Name}");

    protected override void OnTriggerExit(Collider other) => Note($"exit {other.Object.Name}");

    private void Note(string step) => diary.Add($"{Object.Name}:{step}");
}
