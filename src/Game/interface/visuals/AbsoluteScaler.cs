namespace FringeAndFrock.Game;

/// <summary>Undoes a mirroring by its parents, so that lettering in a mirrored room still reads.</summary>
public sealed class AbsoluteScaler : Component
{
    protected override void OnFirstFrame() => Object.Scale = Vector3.Abs(Object.Scale);
}
