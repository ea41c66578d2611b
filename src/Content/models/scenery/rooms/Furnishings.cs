/*
 * Sets out the furniture of a bought room by its kind, after hanging the pictures. There are two
 * ways to place things: Group bakes several pieces into one mesh with a single solid footprint,
 * both in the room's coordinates, and Island gives one piece its own object with a footprint round
 * that object's origin. Pieces that would stand in the way of a door are left out when the room
 * has that door.
 */
namespace FringeAndFrock.Content;

/// <summary>The decoration that stands in a room, in groups, clear of the stations and of the ways between doors.</summary>
internal static class Furnishings
{
    public static void Build(SceneObject model, RoomPlan room, RoomLook look, StageTheme theme)
    {
        model.Child("Pictures").Showing(WallPictures.Of(room, look, theme), MeshRole.Prop);

        // One mesh is made here and placed wherever the layout wants a plant, with its own scale
        // and yaw each time.
        var plant = theme.HousePlant(look.Trim);
        if (room.Kind == RoomKind.Lobby)
            Lobby(model, look, theme, plant);
        else if (room.Kind == RoomKind.Haircut)
            Salon(model, room, look, plant);
        else
            Boutique(model, room, look, plant);
    }

    private static void Lobby(SceneObject model, RoomLook look, StageTheme theme, Mesh plant)
    {
        model.Child("Sign", new(-3.85f, 0, 6.5f)).Showing(ShopSign.Of(look, theme), MeshRole.Prop);
        Group(
            model,
            "Lounge",
            new(5.8f, -3.5f, 7, 1.9f),
            mesh =>
            {
                mesh.Place(plant, 6.35f, 1.35f, scale: 1.15f);
                mesh.Place(Lounge.Sofa(look.Paint, look.Fabric), 6.35f, -0.8f, yaw: 90);
                mesh.Place(Lounge.Lamp(look.Fabric), 6.35f, -2.85f);
            }
        );
        // Begins at x = 5.8, where the lounge's footprint ends, so the two form a corner without a
        // gap between them.
        Group(
            model,
            "Table",
            new(2.2f, -3.5f, 5.8f, -2.55f),
            mesh => ReadingCorner(mesh, 3.9f, -2.98f, look)
        );
        Group(
            model,
            "Bench",
            new(-7, -3.5f, -6, 1.4f),
            mesh =>
            {
                mesh.Place(plant, -6.45f, 0.9f);
                mesh.Place(Lounge.Sofa(look.Fabric, Palette.Cream), -6.45f, -1, yaw: -90, scale: 0.92f);
                mesh.Place(plant, -6.45f, -2.9f, yaw: 40);
            }
        );
    }

    private static void Salon(SceneObject model, RoomPlan room, RoomLook look, Mesh plant)
    {
        foreach (var side in (Side[])[Side.West, Side.East])
        {
            // -1 for west and 1 for east, so one set of numbers places both halves of the salon as
            // mirror images.
            var x = RoomPlan.Outward(side).X;
            Island(model, "Trolley", Islands.Trolley(look.Fabric), new(2.35f * x, 1.5f), new(0.8f, 0.7f));
            // The counter reaches from 2.9 to 5.5 on its side, across the way in from a door
            // there.
            if (!room.HasDoor(side))
                Island(model, "Lotions", Islands.LotionCounter(look), new(4.2f * x, -0.9f), new(2.6f, 1));
        }
        Group(
            model,
            "Lounge",
            new(5.8f, -6.5f, 7, -2.6f),
            mesh =>
            {
                mesh.Place(Lounge.Sofa(look.Paint, look.Fabric), 6.35f, -4, yaw: 90);
                mesh.Place(plant, 6.3f, -5.95f);
            }
        );
        Group(model, "Table", new(2, -6.5f, 5.8f, -5.55f), mesh => ReadingCorner(mesh, 3.7f, -5.98f, look));
    }

    private static void Boutique(SceneObject model, RoomPlan room, RoomLook look, Mesh plant)
    {
        Podium(model, room, look);
        if (!room.HasDoor(Side.East))
            // Against the wall, so that the way from the till to the fitting rooms runs past the pads, not over them.
            Island(model, "Knitwear", Islands.KnitwearCounter(look), new(5.6f, -0.1f), new(2.6f, 1));
        // Ends at x = -5.75, where the accessories' footprint begins, so the corner is closed here
        // as well.
        Group(
            model,
            "Mannequins",
            new(-7, -6.5f, -5.75f, -2.6f),
            mesh =>
            {
                mesh.Place(Displays.Mannequin(look.Paint, look.Trim), -6.3f, -3.15f, yaw: -25);
                mesh.Place(plant, -6.4f, -4.35f, scale: 0.7f);
                mesh.Place(Displays.Mannequin(Palette.Gold, look.Trim), -6.3f, -5.85f, yaw: -25);
            }
        );
        Group(
            model,
            "Accessories",
            new(-5.75f, -6.5f, -2, -5.55f),
            mesh => mesh.Place(Displays.Accessories(look.Paint), -3.75f, -5.98f)
        );
        // The showpiece stands against the middle of the north wall, where the door would be.
        // Whatever is added below this return is also missing from rooms with a north door.
        if (room.HasDoor(Side.North))
            return;

        Group(
            model,
            "Showpiece",
            new(-1.2f, 5.4f, 1.6f, 6.5f),
            mesh =>
            {
                mesh.Place(Displays.Mannequin(Palette.Coral, look.Trim), -0.5f, 5.9f, yaw: 10);
                mesh.Place(Displays.Mannequin(Palette.Teal, look.Trim), 0.9f, 5.9f, yaw: -10);
            }
        );
    }

    // Round for the player, who then slides past it without steering.
    private static void Podium(SceneObject model, RoomPlan room, RoomLook look)
    {
        // The object itself stands on the floor's medallion, so the collider's centre needs only a
        // height.
        var podium = model
            .Child("Podium", RoomFloors.MedallionOf(room).AtHeight())
            .Showing(Islands.Podium(look));
        // Width and depth are the podium's diameter and the height is 1. The collider and the
        // navigation obstacle share it, so they cannot drift apart.
        var size = new Vector2(2 * Islands.PodiumRadius).AtHeight(1);
        podium.Add(
            new Collider
            {
                Center = new(0, 0.5f, 0),
                Size = size,
                IsRound = true,
            }
        );
        podium.Add(new NavObstacle { Size = size });
    }

    /// <summary>
    /// The footprint is centred on zero because the object already stands at the given place;
    /// passing room coordinates would count the offset twice.
    /// </summary>
    private static void Island(SceneObject model, string name, Mesh piece, Vector2 at, Vector2 size) =>
        model.Child(name, at.AtHeight()).Showing(piece).MakeSolid(Rect.Around(default, size));

    /// <summary>
    /// Spans 1.3 to each side of x and a pouffe's half width more, which the caller's footprint
    /// must hold: for x = 3.9 the pouffes stand at 2.6 and 5.2, within 2.2 to 5.8.
    /// </summary>
    private static void ReadingCorner(MeshBuilder mesh, float x, float z, RoomLook look)
    {
        mesh.Place(Lounge.Pouffe(look.Fabric), x - 1.3f, z);
        mesh.Place(Lounge.MagazineTable, x, z);
        mesh.Place(Lounge.Pouffe(Palette.Gold), x + 1.3f, z);
    }

    /// <summary>
    /// The object stays at the model's origin. Nothing compares the pieces with the footprint, so
    /// moving one means adjusting the other by hand.
    /// </summary>
    private static void Group(SceneObject model, string name, Rect footprint, Action<MeshBuilder> recipe) =>
        model.Child(name).Showing(new Mesh(recipe)).MakeSolid(footprint);
}
