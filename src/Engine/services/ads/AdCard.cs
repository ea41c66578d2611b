namespace FringeAndFrock.Engine;

/// <summary>The working parts of a full-screen ad.</summary>
/// <param name="ShowWait">Takes the whole seconds still to wait, and the share of the wait that is over.</param>
public sealed record AdCard(Button Close, Action<int, float> ShowWait);
