/*
 * Screens are stacked by these plain integers: a larger one lies above a smaller one, so only
 * their order matters, and the gaps let another screen slip in between.
 */
namespace FringeAndFrock.Content;

/// <summary>What lies over what on the screen of a stage.</summary>
internal static class CanvasOrder
{
    public const int Joystick = 0;
    public const int Hint = 5;
    public const int Hud = 10;
    public const int SaveWarning = 12;
    public const int AdCountdown = 15;
    public const int RewardPanel = 20;
    public const int StageMenu = 25;
    public const int SeatStyle = 30;
    public const int LevelUp = 32;
    public const int Settings = 36;
    public const int Tickets = 40;
    public const int Notice = 50;
    public const int Fade = 60;
}
