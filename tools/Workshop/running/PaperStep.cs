namespace FringeAndFrock.Workshop;

/// <summary>The lesson's step that sends the player for toilet paper, and the places to watch it from.</summary>
public static class PaperStep
{
    /// <summary>From the stall, the way out through the lobby's back wall.</summary>
    private static readonly Vector3 FromTheStallOut = new(0, 0, -5.6f);

    /// <summary>The stall that the lesson sends paper to.</summary>
    public static Toilets Stall => Scenes.Find<TutorialManager>()!.toiletsArea.MyToilets[1];

    /// <summary>The guide has turned to the shelf that holds the paper.</summary>
    public static bool HasBegun => ArrowManager.Main.CurrentTarget == MapManager.Main.ToiletBackyard;

    /// <summary>On the stall's ring, where the shelf and the way to it lie out of sight.</summary>
    public static Vector3 AtTheStall => Stall.Indicator.Position;

    /// <summary>Out in the lobby, where the way back to the stall runs in under the toilets' high back wall.</summary>
    public static Vector3 BeyondTheToiletsWall => AtTheStall + FromTheStallOut;
}
