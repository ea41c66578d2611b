/*
 * Lays the flat layers of a room's floor and decides where its zones lie. Of covers the floor,
 * adds the borders and then passes one rug sheet to the medallion and to the rugs for the room's
 * kind. Backyard makes a separate mesh for the working corner given by BackyardOf, so that corner
 * can be handled apart from the main floor. Both meshes put their rugs on RugCoat, so the
 * rectangles chosen for a kind must stay clear of its backyard.
 */
namespace FringeAndFrock.Content;

/// <summary>The floor of each kind of room, with the rugs that mark out its zones.</summary>
internal static class RoomFloors
{
    /// <summary>
    /// Coats order the layers: borders lie over the floor finish and rugs over the borders.
    /// </summary>
    private const int BorderCoat = 3;
    private const int RugCoat = 5;

    private static readonly Finish WashroomTiles = Finishes.Boards(0xF0FAFF, 0xD4EEFC, 0.6f, 0.6f);
    private static readonly Finish StockroomBoards = Finishes.Boards(0xEBC092, 0xDDAC7C, 1.8f, 0.45f);

    public static Mesh Of(RoomPlan room, RoomLook look, StageTheme theme) =>
        Sheet.GroundMesh(sheet =>
        {
            look.Floor.Cover(sheet.Within(room.Floor));
            sheet.Coat(BorderCoat).Frame(room.Floor, 0.3f, look.Wash.Lighter(0.2f));
            // The trim line starts where the 0.3 wide border ends, so the two can share a coat
            // without overlapping.
            sheet.Coat(BorderCoat).Frame(room.Floor.Grown(-0.3f), 0.06f, look.Trim);

            var rugs = sheet.Coat(RugCoat);
            Medallion(rugs.At(0, MedallionOf(room).Y), room.Kind == RoomKind.Lobby ? 2 : 2.3f, look, theme);
            // A kind other than Lobby and Haircut gets the Boutique rugs here, while BackyardOf
            // falls back on the north-east corner, so a new kind needs a case in both.
            if (room.Kind == RoomKind.Lobby)
                Lobby(rugs, look);
            else if (room.Kind == RoomKind.Haircut)
                Salon(rugs, room, look);
            else
                Boutique(rugs, look);
        });

    /// <summary>The working corner of a room: its toilets, its stock shelves or its coffee bar.</summary>
    public static Rect BackyardOf(RoomPlan room) =>
        room.Kind switch
        {
            RoomKind.Haircut => new(-7, -6.5f, -1.8f, -2.4f),
            RoomKind.Apparel => new(-7, 3.9f, -1.6f, 6.5f),
            _ => new(1.8f, 3.9f, 7, 6.5f),
        };

    public static Mesh Backyard(RoomPlan room, RoomLook look) =>
        Sheet.GroundMesh(sheet =>
            Rugs.Inlay(
                sheet.Coat(RugCoat),
                BackyardOf(room),
                room.Kind == RoomKind.Haircut ? WashroomTiles : StockroomBoards,
                look.Paint.Lighter(0.2f)
            )
        );

    private static void Lobby(Sheet sheet, RoomLook look)
    {
        Rugs.Runner(sheet, new(-4.45f, -2.7f, -2.75f, 2.2f), look.Fabric, Palette.Cream);
        Rugs.Striped(sheet, new(2.5f, -2.9f, 6.6f, 0.7f), look.Wash, Palette.Cream);
        Rugs.Woven(sheet, new(-5.9f, 2.5f, -1.3f, 5.7f), look.Wash, Palette.Cream);
    }

    private static void Salon(Sheet sheet, RoomPlan room, RoomLook look)
    {
        // With a north door the mat is split, leaving x -1.9 to 1.9 free as a way through.
        Rect[] chairMats = room.HasDoor(Side.North)
            ? [new(-6.9f, 3.9f, -1.9f, 6.5f), new(1.9f, 3.9f, 6.9f, 6.5f)]
            : [new(-6.9f, 3.9f, 6.9f, 6.5f)];
        foreach (var mat in chairMats)
            Rugs.Woven(sheet, mat, look.Wash, Palette.Cream);
        Rugs.Striped(sheet, new(1.9f, -5.9f, 6.5f, -3), look.Fabric.Lighter(0.35f), Palette.Cream);
    }

    private static void Boutique(Sheet sheet, RoomLook look)
    {
        Rugs.Woven(sheet, new(1.4f, 3.9f, 6.9f, 6.5f), look.Wash, Palette.Cream);
        Rugs.Striped(sheet, new(-6.5f, -5.9f, -1.9f, -4.2f), look.Fabric.Lighter(0.35f), Palette.Cream);
    }

    /// <summary>
    /// The height comes from the east door, so moving that door moves the medallion too.
    /// </summary>
    public static Vector2 MedallionOf(RoomPlan room) => new(0, room.Door(Side.East).Y + 0.4f);

    /// <summary>Wide and pale, so that nobody takes it for a spot to stand on.</summary>
    private static void Medallion(Sheet sheet, float radius, RoomLook look, StageTheme theme)
    {
        var color = look.Fabric.Lighter(0.4f);
        Rugs.Doily(sheet, radius, color, look.Trim);
        // Twenty beads at 18 degrees make a full circle. The first At scales by the radius, so
        // 0.82 is a share of it: with radius 2, beads sit 1.64 from the centre.
        for (var bead = 0; bead < 20; bead++)
            sheet
                .Coat(2)
                .At(0, 0, radius, 18 * bead)
                .At(0.82f, 0)
                .Shape(Palette.Cream, Outlines.Oval(0.06f, 0.06f, 6));
        theme.Emblem(sheet.Coat(3).At(0, 0, 0.62f * radius), Palette.Cream, Palette.Gold.Lighter(0.4f));
    }
}
