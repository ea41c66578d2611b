/*
 * Builds the settings window and connects it to a SettingsDialog, which receives the window, the
 * button that opens it and both switches. Each switch is a row-sized button with its own Animator,
 * and the two animators share one static controller. The controller reads the "IsActive" flag of
 * the animator it is posing, so the switches stay independent. Closing is wired here directly,
 * without going through the dialog.
 */
namespace FringeAndFrock.Content;

/// <summary>The settings window: two switches, the privacy button and the version.</summary>
internal static class SettingsView
{
    /// <summary>
    /// The knob rests at -22 and moves 44 to reach 22. With a track 96 wide and a knob 52 wide, (96
    /// - 52) / 2 = 22, so the knob ends flush with either end of the track. Change the three
    /// numbers together.
    /// </summary>
    private const float KnobTravel = 44;

    private static readonly SvgPicture Panel = Skin.Panel(400, 400);
    private static readonly SvgPicture Ribbon = Skin.Ribbon(340, Gloss.Blue);
    private static readonly SvgPicture Row = Skin.Patch(340, 84, 26, Skin.Hollow);
    private static readonly SvgPicture TrackOff = Skin.Pill(96, 50, Gloss.Slate);
    private static readonly SvgPicture TrackOn = Skin.Pill(96, 50, Gloss.Green);
    private static readonly SvgPicture Knob = Skin.Pill(52, 54, Gloss.Pearl);
    private static readonly ButtonFace Privacy = new(250, 62, Gloss.Blue, 24);

    /// <summary>Poses a switch's knob and the lit track under it.</summary>
    private static readonly AnimationController Switch = new(
        [
            new("Switch_Off", (pose, _, _) => pose[1].Opacity = 0),
            new("Switch_On", (pose, _, _) => pose[0].Offset.X = KnobTravel),
        ],
        [new("Switch_On") { When = animator => animator.GetBool("IsActive") }, new("Switch_Off")]
    );

    /// <summary>
    /// The opener belongs to the HUD and is only passed on to the dialog here, so the HUD has to be
    /// built first.
    /// </summary>
    public static void Build(Button opener)
    {
        var screen = Canvas.OnScreen("Settings window", CanvasOrder.Settings).Modal();
        var card = screen.Card("Settings", Panel, Ribbon, new(0, 30)).Enters(Transitions.Swell);
        var switches = card.Group("Switches").Enters(Transitions.Fade);
        var sound = BuildSwitch(switches, "Sound", Icons.Sound, 96);
        var vibration = BuildSwitch(switches, "Vibration", Icons.Vibration, 0);

        // The privacy button, where there is one, covers the game's name.
        card.Write("Name", ShopGame.Title, TextStyles.Note with { Size = 28 }, new(0, -100));
        var version = card.Write("Version", "", TextStyles.Note, new(0, -148));
        version.Object.Add(new BuildNumberView { versionLabel = version });

        // The dialog sits on its own object, outside the window that the close button deactivates.
        new SceneObject("Settings").Add(
            new SettingsDialog
            {
                settingWindow = screen,
                interactButton = opener,
                soundsObject = switches,
                soundButton = sound.Button,
                soundButtonAnimator = sound.Animator,
                hapticButton = vibration.Button,
                hapticButtonAnimator = vibration.Animator,
                privacySettingsButton = card.TextButton("Privacy settings", Privacy, new(0, -92)),
            }
        );
        card.CloseButton().Clicked += () => screen.SetActive(false);
    }

    /// <summary>
    /// Builds one row and returns the button to press and the animator whose "IsActive" flag
    /// decides the pose. The whole row is the button, not just the track.
    /// </summary>
    private static (Button Button, Animator Animator) BuildSwitch(
        Widget parent,
        string name,
        Picture icon,
        float y
    )
    {
        var button = parent.PictureButton(name, Row, new(0, y), entrance: Transitions.Rise);
        var row = button.Widget();
        row.Show("Icon", icon, new(-126, 0), 0.85f);
        row.Write("Name", name, TextStyles.Body with { Size = 27 }, new(-16, 1), 140, TextAlign.Left);

        var track = row.Show("Track", TrackOff, new(106, 0)).Widget;
        var lit = track.Show("Lit", TrackOn).Widget;
        // The off pose sets this widget's opacity to 0, which uncovers the grey track beneath it.
        lit.Add(new OpacityGroup());
        var knob = track.Show("Knob", Knob, new(-KnobTravel / 2, 0)).Widget;
        // The order matters: the controller moves pose[0], the knob, and fades pose[1], the lit
        // track.
        return (button, track.Add(new Animator(Switch, knob, lit) { IsAlwaysPosed = true }));
    }
}
