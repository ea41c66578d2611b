namespace FringeAndFrock.Content;

/// <summary>
/// How a stage looks, inside and out. A theme makes every one of its choices itself, so that a new theme is never
/// dressed in another's by default.
/// </summary>
public sealed partial class StageTheme
{
    internal StageTheme(
        string name,
        IReadOnlyList<RoomLook> rooms,
        Landscape landscape,
        FurnitureColors furniture,
        Action<Sheet, Color, Color> emblem,
        Action<Sheet, int, RoomLook> valance,
        Func<Color, Mesh> housePlant,
        Picture shopfront,
        Gloss tile
    )
    {
        Name = name;
        Rooms = rooms;
        Landscape = landscape;
        Furniture = furniture;
        Emblem = emblem;
        Valance = valance;
        HousePlant = housePlant;
        Shopfront = shopfront;
        Tile = tile;
    }

    public string Name { get; }

    /// <summary>The lobby's look first; the rooms take the others in turn.</summary>
    internal IReadOnlyList<RoomLook> Rooms { get; }

    internal Landscape Landscape { get; }

    /// <summary>How the counters, racks and booths are painted.</summary>
    internal FurnitureColors Furniture { get; }

    /// <summary>The mark on the rugs, the shop's sign and the lobby's pictures, in a colour and its detail.</summary>
    internal Action<Sheet, Color, Color> Emblem { get; }

    /// <summary>One piece, by its place in the row, of what hangs along the top of a room's tall wall.</summary>
    internal Action<Sheet, int, RoomLook> Valance { get; }

    /// <summary>A plant in a pot of the given colour, which is the room's trim.</summary>
    internal Func<Color, Mesh> HousePlant { get; }

    /// <summary>The shop as the stage menu shows it, on a tile of this gloss.</summary>
    internal Picture Shopfront { get; }

    internal Gloss Tile { get; }

    public override string ToString() => Name;
}
