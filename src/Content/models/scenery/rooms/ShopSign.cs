/*
 * Builds the lobby sign: a shared barber's pole, a tilted board and the title written on it by
 * SignLettering. The order matters, since the pole is placed before the tilt begins and the
 * board's frame is drawn before the glow.
 */
namespace FringeAndFrock.Content;

/// <summary>The shop's name in piped letters on the lobby wall, with a barber's pole beside it.</summary>
internal static class ShopSign
{
    private static readonly Mesh BarberPole = new(mesh =>
    {
        // Counts the steps up the pole, not its full turns: 12 steps of 40 degrees twist each
        // stripe by 480 degrees.
        const int turns = 12;
        Color[] stripes = [Palette.Coral, Palette.White, Palette.Sky, Palette.White];
        using var polished = mesh.Glossy(0.6f);
        foreach (var (index, color) in stripes.Index())
            mesh.Surface(
                2,
                turns,
                color,
                (across, up) =>
                {
                    // Each stripe covers two steps of 45 degrees and starts 90 after the last, so
                    // the four close the circle without gaps.
                    var outward = Placing.Heading(90 * index + 45 * across + 40 * up).AtHeight();
                    return (outward * 0.15f + Vector3.UnitY * up / turns, outward);
                }
            );
        mesh.Cylinder(new(0, -0.1f, 0), 0.19f, 0.12f, Palette.Gold);
        mesh.Cylinder(new(0, 0.98f, 0), 0.19f, 0.1f, Palette.Gold);
        mesh.Ball(new(0, 1.17f, 0), 0.13f, Palette.White);
    });

    public static Mesh Of(RoomLook look, StageTheme theme) =>
        new(mesh =>
        {
            mesh.Place(BarberPole, -2.5f, -0.24f, y: 1.1f);

            // Leaning back turns the board towards the camera.
            using var leaning = mesh.At(new(0, 1.75f, -0.36f), pitch: 22, scale: 0.94f);
            mesh.Slab(
                default,
                0.12f,
                0.04f,
                look.Trim,
                Outlines.RoundedRectangle(4.3f, 1.3f, 0.45f, steps: 4)
            );
            using var lit = mesh.Glowing(0.8f);
            var board = Sheet.Upright(mesh, -0.065f);
            board.Rounded(new(-2.04f, -0.54f, 2.04f, 0.54f), 0.36f, look.Fabric.Deeper(0.25f));
            // The dark copy sits 0.04 lower and one layer behind the white one, so it reads as a
            // shadow.
            SignLettering.Write(board.Above.At(0, -0.21f, 0.385f), ShopGame.Title, look.Fabric.Deeper(0.8f));
            SignLettering.Write(board.Coat(2).At(0, -0.17f, 0.385f), ShopGame.Title, Palette.White);
            theme.Emblem(board.Coat(3).At(0, 0.62f, 0.3f), Palette.Gold, Palette.Orange);
        });
}
