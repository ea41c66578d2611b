namespace FringeAndFrock.Tests;

/// <summary>What somebody watching the window could tell. Pixels are the game's.</summary>
/// <param name="Button">Where to click to get rid of whatever covers the screen.</param>
/// <param name="SaveWarning">Why the window says that progress is not being saved, while it says so.</param>
/// <param name="Drag">How to hold the stick for one <see cref="Onlooker.StrideSeconds"/> towards the guide's arrow, or else towards coins.</param>
public sealed record Sight(
    int Frame = 0,
    bool IsPaused = false,
    bool TakesInput = false,
    bool IsWalking = false,
    bool IsGuided = false,
    int Money = 0,
    Vector2? Button = null,
    string? SaveWarning = null,
    Vector2? Drag = null
);
