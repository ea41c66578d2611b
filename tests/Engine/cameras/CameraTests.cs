/*
 * Checks that the camera takes its view from the active virtual camera of highest priority, and
 * blends over time when another one takes over or goes away.
 */
namespace FringeAndFrock.Tests;

public class CameraTests
{
    [Fact]
    public void The_camera_frames_its_view_and_glides_to_a_higher_priority_and_back()
    {
        using var game = TestGame.With();
        var camera = new SceneObject("camera").Add(new Camera());
        new SceneObject("home").Add(new VirtualCamera { ViewWidth = 10 });
        game.Step();
        var home = camera.Position;
        // The view is 10 wide around x = 0, so x = 5 lies on the right edge of the screen, at half
        // its height.
        Near.Equal(
            new(Screen.Width, Screen.Height / 2, 0),
            new(camera.WorldToScreen(new(5, 0, 0)), 0),
            within: 0.1f
        );

        var focus = new SceneObject("focus") { Position = new(20, 0, 0) }.Add(
            new VirtualCamera { Priority = 1 }
        );
        game.RunFor(camera.BlendSeconds / 2);
        // Half the blend time covers half the way, 10 of the 20 units.
        Near.Equal(home + new Vector3(10, 0, 0), camera.Position, within: 0.1f);

        focus.Object.SetActive(false);
        game.RunFor(1);
        Near.Equal(home, camera.Position);
    }
}
