/*
 * Points the player to one target out of those registered. AddTarget and RemoveTarget change the
 * set and let PickTarget choose again; OnFrame then places the marker and turns the arrow towards
 * the choice. With no target left, the arrow's own object is switched off.
 */
namespace FringeAndFrock.Game;

/// <summary>The arrow at the player's feet and the marker over its target: the one of smallest priority.</summary>
public sealed class ArrowManager : Component
{
    private const float HidingDistance = 1;

    public required MeshView arrow;
    public required SceneObject pointArrow;

    public static ArrowManager Main => Scenes.Main<ArrowManager>()!;

    public SlotMap<SceneObject, int> Targets { get; set; } = new();
    public SceneObject? CurrentTarget { get; set; }
    public int TargetCount => Targets.Count;

    /// <summary>A target that is there already keeps its priority.</summary>
    public void AddTarget(SceneObject target, int priority)
    {
        if (Targets.TryAdd(target, priority))
            PickTarget();
    }

    public void RemoveTarget(SceneObject target)
    {
        if (Targets.Remove(target))
            PickTarget();
    }

    protected override void OnCreate()
    {
        if (Scenes.Cached<ArrowManager>() is { } other && other != this)
            Object.Destroy();
        else
            Scenes.SetMain(this);
    }

    protected override void OnFrame()
    {
        // A destroyed target counts as none, which hides both arrow and marker until another
        // target is chosen.
        var target = CurrentTarget.IfAlive();
        pointArrow.SetActive(target is not null);
        arrow.Enabled =
            target is not null
            && Vector2.Distance(Position.OnGround(), target.Position.OnGround()) > HidingDistance;
        if (target is null)
            return;
        pointArrow.Position = target.Position;
        if (arrow.Enabled)
            Object.LookAt(target.Position);
    }

    private void PickTarget()
    {
        CurrentTarget = TargetCount == 0 ? null : Targets.Entries.MinBy(entry => entry.Value).Key;
        Object.SetActive(CurrentTarget is not null);
        // Hidden until OnFrame has a target to put it over, so that it does not linger at the old
        // one.
        pointArrow.SetActive(false);
    }
}
