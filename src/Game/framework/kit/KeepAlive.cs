namespace VelmoraKit.Common;

/// <summary>Keeps its object through every scene change.</summary>
public sealed class KeepAlive : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();
}
