namespace FringeAndFrock.Content;

/// <summary>
/// The line that says the save is not reaching the disk. It lies between the buff and the tab on the right, under
/// the countdown to an ad, and lets every touch through to the joystick.
/// </summary>
internal static class SaveWarningView
{
    private static readonly SvgPicture Pill = Skin.Pill(370, 68, Gloss.Pink);

    public static void Build()
    {
        var screen = Canvas.OnScreen("Save warning", CanvasOrder.SaveWarning);
        var pill = screen.SafeArea().Show("Pill", Pill, new(0, -206), anchor: Anchors.Top).Widget;
        pill.Enters(Transitions.Pop);
        pill.Write(
            "Heading",
            "Your progress is not being saved",
            TextStyles.On(Gloss.Pink, 22),
            new(0, 12),
            340
        );
        screen.Add(
            new SaveWarning
            {
                notice = pill,
                reasonText = pill.Write("Reason", "", TextStyles.On(Gloss.Pink, 18), new(0, -14), 340),
                reasons = new Dictionary<SaveTrouble, string>
                {
                    [SaveTrouble.DiskFull] = "The disk is full.",
                    [SaveTrouble.NotWritable] = "The save folder cannot be written to.",
                    [SaveTrouble.Other] = "The save cannot be written.",
                    [SaveTrouble.Unreachable] = "The save folder cannot be reached.",
                    [SaveTrouble.SaveNotRead] = "Another save has turned up. Restart to play it.",
                },
            }
        );
    }
}
