namespace FringeAndFrock.Content;

/// <summary>Everything that one theme puts outside the shop. It is laid out in cells, one for each place on the rooms' grid.</summary>
internal sealed class Landscape
{
    /// <summary>A cell round its room's origin. It takes in the gap behind the north wall.</summary>
    public static readonly Rect Cell = new(-7.5f, -7, 7.5f, 8.5f);

    /// <summary>Where customers walk, in the coordinates of a cell of the lobby's row.</summary>
    public static readonly Rect Pavement = new(-7.5f, -9.7f, 7.5f, -7);

    /// <summary>From the pavement to the lobby's door.</summary>
    public static readonly Rect Path = new(-1.4f, -7, 1.4f, -3.8f);

    public static readonly Rect ParkingBay = new(2.2f, -7, 6.9f, -4.1f);

    public required Finish Ground { get; init; }

    /// <summary>A row about five long, no higher than a person's waist.</summary>
    public required Mesh Shrubs { get; init; }

    /// <summary>The strip in front of the lobby, in the lobby's coordinates.</summary>
    public required Plot Forecourt { get; init; }

    /// <summary>What lies south of a cell of the lobby's row, in that cell's coordinates.</summary>
    public required Plot Street { get; init; }

    /// <summary>A whole cell, repeated north of the last row of rooms.</summary>
    public required Plot Backdrop { get; init; }

    /// <summary>Quarters of a cell that hide nothing behind them.</summary>
    public required Plot[] LowPlots { get; init; }

    public required Plot[] TallPlots { get; init; }

    public Color Soil => Ground.Ground;
}
