namespace FringeAndFrock.Content;

/// <summary>The floor of each kind of room, with the rugs that mark out its zones.</summary>
internal static class RoomFloors
{
    private const int BorderCoat = 3;
    private const int RugCoat = 5;

    private static readonly Finish WashroomTiles = Finishes.Boards(0xF0FAFF, 0xD4EEFC, 0.6f, 0.6f);
    private static readonly Finish StockroomBoards = Finishes.Boards(0xEBC092, 0xDDAC7C, 1.8f, 0.45f);

    public static Mesh Of(RoomPlan room, RoomLook look, StageTheme theme) =>
        Sheet.GroundMesh(sheet =>
        {
            look.Floor.Cover(sheet.Within(room.Floor));
            sheet.Coat(BorderCoat).Frame(room.Floor, 0.3f, look.Paint.Lighter(0.55f));
            sheet.Coat(BorderCoat).Frame(room.Floor.Grown(-0.3f), 0.06f, look.Trim);

            var rugs = sheet.Coat(RugCoat);
            if (room.Kind == RoomKind.Lobby)
                Lobby(rugs, look, theme);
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

    private static void Lobby(Sheet sheet, RoomLook look, StageTheme theme)
    {
        Rugs.Runner(sheet, new(-4.45f, -2.7f, -2.75f, 2.2f), look.Fabric, Palette.Cream);
        Rugs.Bordered(
            sheet,
            new(2.6f, -3, 6.5f, 1.2f),
            look.Paint.Lighter(0.45f),
            Palette.Cream,
            rounding: 0.7f
        );

        var medallion = sheet.At(0, 0.4f);
        Rugs.Doily(medallion, 1.75f, look.Fabric.Lighter(0.25f), look.Trim);
        Stencils.Emblem(medallion.Coat(3).At(0, 0, 1.05f), theme, Palette.Cream, Palette.Gold.Lighter(0.25f));
    }

    private static void Salon(Sheet sheet, RoomPlan room, RoomLook look)
    {
        Rect[] chairMats = room.HasDoor(Side.North)
            ? [new(-6.9f, 3.9f, -1.9f, 6.5f), new(1.9f, 3.9f, 6.9f, 6.5f)]
            : [new(-6.9f, 3.9f, 6.9f, 6.5f)];
        foreach (var mat in chairMats)
            Rugs.Bordered(sheet, mat, look.Paint.Lighter(0.4f), Palette.Cream);
        Rugs.Bordered(sheet, new(2, -6, 6.5f, -3), look.Fabric.Lighter(0.25f), Palette.Cream, rounding: 0.7f);
        Medallion(sheet, RoomKind.Haircut, look);
    }

    private static void Boutique(Sheet sheet, RoomLook look)
    {
        Rugs.Bordered(sheet, new(1.9f, 3.9f, 6.9f, 6.5f), look.Paint.Lighter(0.4f), Palette.Cream);
        Rugs.Bordered(
            sheet,
            new(-6.5f, -6, -2, -3),
            look.Fabric.Lighter(0.25f),
            Palette.Cream,
            rounding: 0.7f
        );
        Medallion(sheet, RoomKind.Apparel, look);
    }

    private static void Medallion(Sheet sheet, RoomKind kind, RoomLook look)
    {
        var middle = sheet.At(0, -0.6f);
        Rugs.Doily(middle, 1.6f, look.Fabric.Lighter(0.25f), look.Trim);
        Stencils.Trade(middle.Coat(3).At(0, 0, 0.9f), kind, Palette.Cream);
    }
}
