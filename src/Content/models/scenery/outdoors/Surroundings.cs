/*
 * Walks a grid that reaches one column beyond the rooms on either side and one row beyond them to
 * the north. A cell with a room gets only a verge round its floor, an empty cell next to a room
 * gets open ground with plots, and the rest stay bare. Row 0 also gets the street in every column,
 * so the road runs on unbroken. Forecourt and obstacles are built once at the background's origin,
 * which is where cell 0,0 lies.
 */
namespace FringeAndFrock.Content;

/// <summary>Lays a landscape over every cell that can be seen from a room.</summary>
internal static class Surroundings
{
    /// <summary>The paved strip round every room, which fills the gap between neighbours.</summary>
    private const float Apron = 0.5f;

    public static void Build(SceneObject background, FloorPlan plan, Landscape landscape)
    {
        // Two rooms on the same place make ToDictionary throw, and so would a lobby that is also
        // listed in Rooms. The lobby keeps the dictionary from being empty, which Min and Max
        // need.
        var rooms = plan.Rooms.Append(plan.Lobby).ToDictionary(room => (room.Column, room.Row));
        var (west, east) = (rooms.Keys.Min(cell => cell.Column) - 1, rooms.Keys.Max(cell => cell.Column) + 1);
        var backdropRow = rooms.Keys.Max(cell => cell.Row) + 1;
        var openGround = Sheet.GroundMesh(sheet => landscape.Ground.Cover(sheet.Within(Landscape.Cell)));

        for (var column = west; column <= east; column++)
        for (var row = 0; row <= backdropRow; row++)
        {
            var cell = background.Child(
                $"Cell {column},{row}",
                (new Vector2(column, row) * Landscape.Cell.Size).AtHeight()
            );
            if (row == 0)
                landscape.Street.Build(cell, default);
            if (rooms.TryGetValue((column, row), out var room))
            {
                cell.Showing(Verge(room.Floor, landscape.Ground), MeshRole.Ground);
                continue;
            }
            // Diagonal neighbours count too, so the corners round a room are planted.
            if (
                !rooms.Keys.Any(other =>
                    Math.Abs(other.Column - column) <= 1 && Math.Abs(other.Row - row) <= 1
                )
            )
                continue;

            cell.Showing(openGround, MeshRole.Ground);
            if (row == backdropRow)
                landscape.Backdrop.Build(cell, default);
            else
                Plant(cell, column, row, landscape, isBelowRoom: rooms.ContainsKey((column, row + 1)));
        }

        landscape.Forecourt.Build(background, default);
        KeepToThePath(background);
    }

    /// <summary>The ground of a cell round its room's floor.</summary>
    private static Mesh Verge(Rect floor, Finish ground) =>
        Sheet.GroundMesh(sheet =>
        {
            var cell = Landscape.Cell;
            ground.Cover(sheet.Within(new(cell.Min.X, cell.Min.Y, cell.Max.X, floor.Min.Y)));
            ground.Cover(sheet.Within(new(cell.Min.X, floor.Max.Y, cell.Max.X, cell.Max.Y)));
            sheet.Coat(2).Frame(floor.Grown(Apron), Apron, Palette.Cream);
        });

    /// <summary>Tall and low plots alternate like the squares of a chessboard, and take turns so that no view repeats one.</summary>
    private static void Plant(SceneObject cell, int column, int row, Landscape landscape, bool isBelowRoom)
    {
        for (var east = 0; east < 2; east++)
        for (var north = 0; north < 2; north++)
        {
            // South of a room, the half next to it gets low plots and only the far half tall ones.
            // Elsewhere the south-west and north-east quarters are tall.
            var isTall = isBelowRoom ? north == 0 : east == north;
            var plots = isTall ? landscape.TallPlots : landscape.LowPlots;
            var turn = row + 2 * column + (isBelowRoom ? east : 2 * east);
            var middle =
                Landscape.Cell.Min + Landscape.Cell.Size * new Vector2(east + 0.5f, north + 0.5f) / 2;
            // Columns west of the lobby can make turn negative, and C# keeps the sign in a
            // remainder. With three plots, -1 becomes (-1 + 3) % 3 = 2. An empty array would
            // divide by zero.
            plots[(turn % plots.Length + plots.Length) % plots.Length].Build(cell, middle);
        }
    }

    private static void KeepToThePath(SceneObject background)
    {
        // Each obstacle begins at the path's edge, x 1.4 or -1.4, and runs outwards by reach. In z
        // they span -7.3 to -3.8, which is 0.3 beyond the path's south end.
        var (path, reach) = (Landscape.Path, FloorPlan.StreetEast.X + 2);
        foreach (var side in (int[])[-1, 1])
            background
                .Child("OffThePath")
                .Add(
                    new NavObstacle
                    {
                        Center = new(side * (path.Max.X + reach / 2), 0, path.Center.Y - 0.15f),
                        Size = new(reach, 1, path.Size.Y + 0.3f),
                    }
                );
    }
}
