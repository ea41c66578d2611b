/*
 * Shapes a room's walls from nested boxes with flat decoration in front of them. Tall builds the
 * papered wall and Low the plain ones, and both finish with Coping and Panels. Each trim box is
 * grown slightly beyond the one it borders, and sheets are set forward by matching amounts, so
 * changing one offset means checking the others. Scallop, Pennant and Swag draw one piece of a
 * valance from the same arguments that Tall passes to the theme.
 */
using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>The tall papered wall at the back of a room, and the low ones that the camera looks over.</summary>
internal static class RoomWalls
{
    private const float WainscotHeight = 0.85f;

    private static readonly Color[] Pennants =
    [
        Palette.Coral,
        Palette.Gold,
        Palette.Teal,
        Palette.Orange,
        Palette.Navy,
    ];

    public static Mesh Low(Rect footprint, RoomLook look, float height = WallRun.LowHeight) =>
        new(mesh =>
        {
            mesh.Raise(footprint, 0, height, look.Paint);
            mesh.Raise(footprint.Grown(0.025f), 0, 0.12f, look.Trim);
            Coping(mesh, footprint, height, look);
            // The panels are drawn on the face at the smallest z, so just walls that are longer in
            // x get them. Their height is positive only when the wall is higher than 0.33.
            if (footprint.Size.X > footprint.Size.Y)
                Panels(Sheet.Upright(mesh, footprint.Min.Y).Above, footprint, 0.19f, height - 0.14f, look);
        });

    public static Mesh Tall(WallRun wall, RoomLook look, StageTheme theme) =>
        new(mesh =>
        {
            var (footprint, top) = (wall.Footprint, wall.Height);
            var (west, east, face) = (footprint.Min.X, footprint.Max.X, footprint.Min.Y);
            // The body takes the paper's ground colour, because the pattern itself covers only the
            // front face.
            mesh.Raise(footprint, WainscotHeight, top, look.Wallpaper.Ground);
            mesh.Raise(footprint.Grown(0.02f), 0, WainscotHeight, look.Paint);
            mesh.Raise(footprint.Grown(0.04f), 0, 0.14f, look.Trim);
            mesh.Raise(footprint.Grown(0.05f), WainscotHeight, WainscotHeight + 0.07f, look.Trim);
            Coping(mesh, footprint, top, look);

            // The sun stands high, so paper lit like the rest would lose its colour.
            using var bright = mesh.Glowing(0.45f);
            look.Wallpaper.Cover(
                Sheet.Upright(mesh, face).Above.Within(new(west, WainscotHeight, east, top))
            );
            // The wainscot is grown by 0.02, so the panels start from that face. They and the
            // valance are still within the glow set above.
            Panels(Sheet.Upright(mesh, face - 0.02f).Above, footprint, 0.26f, WainscotHeight - 0.12f, look);
            foreach (var (index, x) in Spread(west, east, 0.48f).Index())
                theme.Valance(Sheet.Upright(mesh, face - 0.064f).At(x, top - 0.05f), index, look);
        });

    private static void Coping(MeshBuilder mesh, Rect footprint, float height, RoomLook look)
    {
        mesh.Box(
            footprint.Center.AtHeight(height),
            footprint.Grown(0.06f).Size.AtHeight(0.12f),
            0.04f,
            look.Trim
        );
        // The inset leaves a lip of trim around the strip, and needs a wall thicker than 0.14. The
        // coping's top is at height + 0.06, so the strip clears it by 0.004.
        mesh.Tile(
            footprint.Grown(-0.07f),
            height + 0.064f,
            look.Trim == Palette.White ? look.Wash : look.Paint
        );
    }

    private static void Panels(Sheet sheet, Rect footprint, float bottom, float top, RoomLook look)
    {
        foreach (var x in Spread(footprint.Min.X, footprint.Max.X, 0.95f))
            sheet.Patch(new(x - 0.36f, bottom, x + 0.36f, top), look.Paint.Lighter(0.22f));
    }

    /// <summary>One piece of an awning's scallop, in the paint and white by turns.</summary>
    public static void Scallop(Sheet sheet, int index, RoomLook look) =>
        sheet.Shape(
            index % 2 == 0 ? look.Paint : Palette.White,
            [new(-0.24f, 0), .. Sheet.Arc(new(0, -0.1f), 0.24f, 180, 360, steps: 5), new(0.24f, 0)]
        );

    /// <summary>One pennant of a string of bunting.</summary>
    public static void Pennant(Sheet sheet, int index, RoomLook look) =>
        sheet.Shape(Pennants[index % Pennants.Length], new(-0.21f, 0), new(0, -0.48f), new(0.21f, 0));

    /// <summary>One loop of a swag in the trim's colour.</summary>
    public static void Swag(Sheet sheet, int index, RoomLook look) =>
        sheet.Stroke(0.06f, look.Trim, Sheet.Arc(new(0, -0.04f), 0.24f, 180, 360, steps: 5));
}
