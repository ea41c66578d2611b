namespace FringeAndFrock.Engine;

/// <summary>
/// Marks the root of a screen canvas that lies over the whole game, such as a full-screen ad or a modal dialog.
/// A tap that lands just after a cover has gone by itself was aimed at the cover, and presses no button beneath.
/// </summary>
public sealed class Cover : ListedComponent<Cover>
{
    private int shownInFrame;

    /// <summary>What it shows hides the whole screen, so that nothing of a lower order need be drawn.</summary>
    public bool IsOpaque { get; set; }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        shownInFrame = Clock.Frame;
    }

    /// <summary>One that goes in the frame it came, as a dialog hidden at its creation does, was never seen.</summary>
    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (Clock.Frame != shownInFrame)
            Object.Runtime.Touches.CoverLeft();
    }
}
