namespace FringeAndFrock.Engine;

/// <summary>A scene of the build. <paramref name="Build"/> makes its objects; no creation step runs until it returns.</summary>
public sealed record SceneDefinition(string Name, Action Build);
