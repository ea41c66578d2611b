/*
 * Hangs framed pictures along the north wall, all in one mesh in room coordinates. Places gives
 * the x positions for the room's kind, and Of draws a frame, a glowing paper and a motif at each
 * one. The motif is a hairdo, a frock or the theme's emblem.
 */
namespace FringeAndFrock.Content;

/// <summary>Framed pictures on the north wall, hung where the stations leave it bare.</summary>
internal static class WallPictures
{
    private const float Height = 1.62f;

    private static readonly Color[] Inks = [Palette.Coral, Palette.Violet, Palette.Orange, Palette.Teal];

    public static Mesh Of(RoomPlan room, RoomLook look, StageTheme theme) =>
        new(mesh =>
        {
            foreach (var (index, x) in Places(room).Index())
            {
                // Both scopes in this loop end with each picture, so the next starts from the
                // room's own frame and its slab is unlit.
                using var hung = mesh.At(new(x, Height, room.Floor.Max.Y - 0.13f), pitch: 12);
                mesh.Slab(
                    default,
                    0.07f,
                    0.02f,
                    look.Trim,
                    Outlines.RoundedRectangle(0.8f, 1.08f, 0.16f, steps: 2)
                );

                using var lit = mesh.Glowing(0.7f);
                // Adding the row starts each row of rooms on a different ink. The sum must not be
                // negative, as the remainder would then be an invalid index.
                var ink = Inks[(index + room.Row) % Inks.Length];
                var paper = Sheet.Upright(mesh, -0.04f).Within(new(-0.33f, -0.47f, 0.33f, 0.47f));
                paper.Rounded(paper.Area, 0.11f, ink.Lighter(0.72f));
                if (room.Kind == RoomKind.Haircut)
                    Hairdo(paper.Above, ink, hasBuns: index % 2 == 0);
                else if (room.Kind == RoomKind.Apparel)
                    Stencils.Frock(paper.Above.At(0, 0, 0.42f), ink);
                else
                    theme.Emblem(paper.Above.At(0, 0, 0.3f), ink, Palette.Gold);
            }
        });

    /// <summary>
    /// A north door takes the place of the middle picture in a haircut room.
    /// </summary>
    private static float[] Places(RoomPlan room) =>
        room.Kind switch
        {
            RoomKind.Haircut => room.HasDoor(Side.North) ? [-2.5f, 6.5f] : [-2.7f, 1.9f, 6.5f],
            RoomKind.Apparel => [-6.1f, -4.4f, -2.7f],
            _ => [6.4f],
        };

    private static void Hairdo(Sheet sheet, Color hair, bool hasBuns)
    {
        var skin = Color.Hex(0xFFD9B8);
        sheet.Dot(new(0, -0.5f), 0.24f, Palette.White);
        sheet.Above.Dot(new(0, 0.04f), 0.25f, hair);
        // The face sits 0.1 lower than the hair and is smaller, so hair shows above it and the
        // chin below. The fringe and eyes go over it on coat 3.
        sheet.Coat(2).Dot(new(0, -0.06f), 0.19f, skin);
        sheet.Coat(3).Shape(hair, Sheet.Arc(new(0, 0.03f), 0.21f, 0, 180, steps: 6));
        foreach (var side in (int[])[-1, 1])
        {
            sheet.Above.Dot(new(side * 0.19f, hasBuns ? 0.28f : -0.16f), 0.12f, hair);
            sheet.Coat(3).Dot(new(side * 0.075f, -0.06f), 0.028f, Palette.Ink);
        }
    }
}
