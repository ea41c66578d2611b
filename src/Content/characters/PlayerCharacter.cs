/*
 * Assembles the player from a body, a Worker for hands and figure, and a Player that ties them to
 * the joystick. The Worker must be embodied first, because the sign for full hands hangs on its
 * box and Player refers to it.
 */
namespace FringeAndFrock.Content;

public static class PlayerCharacter
{
    private const float TopSpeed = 5.2f;
    /// <summary>
    /// Sets both the places in the stack and the height of the "MAX" sign.
    /// </summary>
    private const int Carries = 6;

    /// <summary>The stick's full reach, in lengths of the screen's longer side.</summary>
    private const float StickReach = 0.0628f;

    public static Player Add(StageKit stage, InputManager joystick, Vector2 at)
    {
        var body = new SceneObject("Player") { Tag = "Player", Position = at.AtHeight() };
        body.Touches(Layers.Player);
        body.Add(new MoneyPay());

        var avatar = Walkers.Embody(
            body,
            new Worker(),
            Figures.Player(body),
            TopSpeed,
            Carries,
            savedIn: stage
        );
        avatar.myBox.isPlayer = true;
        FullHands.Show(avatar, Carries);
        // Speed is per unit of stick travel: 5.2 / 0.0628 is about 82.8, so full reach gives
        // TopSpeed.
        return body.Add(
            new Player
            {
                human = avatar,
                inputManager = joystick,
                speed = TopSpeed / StickReach,
                rb = body.Add(new Body()),
                defaultController = Motions.Worker,
                overrideControllerSpeedUp = Motions.Skating,
                skateboard = Figures.Skateboard(body),
            }
        );
    }
}
