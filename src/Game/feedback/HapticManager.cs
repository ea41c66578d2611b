namespace FringeAndFrock.Game;

/// <summary>Vibrations, under the player's switch.</summary>
public sealed class HapticManager : Component
{
    private bool _isReservation;
    private HapticType _reservationType;
    private float _reservationDuration;
    private float _durationTimer;

    public static HapticManager Main =>
        Scenes.Main<HapticManager>(includeHidden: false)
        ?? Scenes.SetMain(new SceneObject("HapticManager").Add(new HapticManager()))!;

    public static bool IsMute => DataManager.Main.isMuteHaptic.Value != 0;

    public void Play(HapticType type)
    {
        if (!IsMute)
            Services.Get<IHaptics>().Play(type);
    }

    /// <summary>Also holds booked vibrations back for <paramref name="duration"/> seconds.</summary>
    public void Play(HapticType type, float duration)
    {
        if (IsMute)
            return;

        Play(type);
        _durationTimer = duration;
    }

    /// <summary>Books one vibration for when the last one's interval is over, in place of any booked before.</summary>
    public void ReservationHaptic(HapticType type, float duration)
    {
        if (!IsMute)
            (_isReservation, _reservationType, _reservationDuration) = (true, type, duration);
    }

    protected override void OnFrame()
    {
        if (IsMute)
            _isReservation = false;
        else if (_durationTimer > 0)
            _durationTimer -= Clock.Delta;
        else if (_isReservation)
        {
            Play(_reservationType, _reservationDuration);
            _isReservation = false;
        }
    }
}
