/*
 * Shows and hides the settings window and ties its two switches to saved settings. The properties
 * are the only way in: their setters store the setting and move the switch, and the sound setter
 * also tells the sound manager. OnCreate wires the buttons and starts with the window hidden.
 */
namespace FringeAndFrock.Game;

/// <summary>The settings window: sound, vibration and, where consent is asked for, privacy.</summary>
public sealed class SettingsDialog : Component
{
    private static readonly AnimationId IsActive = "IsActive";
    private static readonly AnimationId SwitchOn = "Switch_On";
    private static readonly AnimationId SwitchOff = "Switch_Off";

    public required SceneObject settingWindow;
    public required Button interactButton;
    public required Button privacySettingsButton;
    public required SceneObject soundsObject;
    public required Button soundButton;
    public required Button hapticButton;
    public required Animator soundButtonAnimator;
    public required Animator hapticButtonAnimator;

    /// <summary>
    /// The stored value is a mute flag, the reverse of this property: 0 means sound is on, 1 means
    /// it is off.
    /// </summary>
    public bool IsActiveAudio
    {
        get => DataManager.Main.isMuteAudio.Value == 0;
        set
        {
            DataManager.Main.isMuteAudio.Value = value ? 0 : 1;
            // The sound manager may be absent; the setting is stored all the same.
            SoundManager.Main?.UpdateMute();
            soundButtonAnimator.SetBool(IsActive, value);
        }
    }

    public bool IsActiveHaptic
    {
        get => DataManager.Main.isMuteHaptic.Value == 0;
        set
        {
            DataManager.Main.isMuteHaptic.Value = value ? 0 : 1;
            hapticButtonAnimator.SetBool(IsActive, value);
        }
    }

    /// <summary>Snaps both switches to the stored settings.</summary>
    public void UpdateAnimators()
    {
        // Writing the values just read changes no setting, but runs the setters, which bring the
        // animators' flags into line with the store.
        var (sound, vibration) = (IsActiveAudio, IsActiveHaptic);
        (IsActiveAudio, IsActiveHaptic) = (sound, vibration);
        // Play jumps straight to the end state, where the flag alone would leave the switch to its
        // transition.
        soundButtonAnimator.Play(sound ? SwitchOn : SwitchOff);
        hapticButtonAnimator.Play(vibration ? SwitchOn : SwitchOff);
    }

    public void ToggleWindow()
    {
        settingWindow.SetActive(!settingWindow.IsActive);
        UpdateAnimators();
    }

    protected override void OnCreate()
    {
        soundButton.Clicked += ToggleSound;
        hapticButton.Clicked += ToggleVibration;
        settingWindow.SetActive(false);
        interactButton.Clicked += ToggleWindow;
        privacySettingsButton.Clicked += () => GDPR.ShowDynamic();
        // The privacy button is offered only to players for whom consent applies, as decided once
        // at creation.
        privacySettingsButton.Object.SetActive(GDPR.IsGDPRTarget);
        soundsObject.SetActive(true);
    }

    private void ToggleSound()
    {
        // Without a sound manager the tap is ignored and the setting stays as it is.
        if (SoundManager.Main is not null)
            IsActiveAudio = !IsActiveAudio;
    }

    private void ToggleVibration()
    {
        IsActiveHaptic = !IsActiveHaptic;
        // Read after the flip, so the buzz comes only when vibration has just been switched on, as
        // a sample of it.
        if (IsActiveHaptic)
            HapticManager.Main.Play(HapticType.MediumImpact);
    }
}
