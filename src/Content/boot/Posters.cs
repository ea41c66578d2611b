/*
 * Supplies the backdrop and floor as widget extensions for the boot screen and the full-screen
 * ads. The washes and the floor are painted once and then stretched or scaled to fit. Backdrop
 * takes a gloss from Gloss.All, since it looks up the wash by that key.
 */
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>What the boot screen and the full-screen ads are painted on.</summary>
internal static class Posters
{
    private static readonly Color Tile = Color.Hex(0xFFF1DF);
    private static readonly Color OtherTile = Color.Hex(0xFFC9BE);
    /// <summary>
    /// Edges of the rows, from far to near. The rows grow from 26 to 70 deep, which gives the floor
    /// its depth.
    /// </summary>
    private static readonly int[] TileRows = [0, 26, 60, 104, 160, 230, 300];

    // A gradient loses nothing by being stretched, and a small picture is quick to paint.
    private static readonly IReadOnlyDictionary<Gloss, SvgPicture> Washes = Gloss.All.ToDictionary(
        gloss => gloss,
        gloss => Draw(54, 96, Box(0, 0, 54, 96, 0, gloss))
    );

    /// <summary>The salon's chequered floor, running towards the player.</summary>
    private static readonly SvgPicture Floor = Draw(
        540,
        290,
        At(270, 16, Box(-270, 0, 540, 280, 0, Tile), string.Concat(DarkTiles())),
        Inked(Box(-6, 2, 552, 15, 0, Gloss.Gold))
    );

    public static void Backdrop(this Widget screen, Gloss gloss, Vector2 raysAt)
    {
        // Reaches 20 past the screen on each side.
        screen.Place("Wash", default, Screen.Size + new Vector2(40)).Add(new Image(Washes[gloss]));
        var rays = screen.Show("Rays", Skin.WhiteRays, raysAt, 3.6f);
        rays.Color = Color.White with { A = 0.8f };
        rays.Widget.Spins(9);
    }

    /// <summary>
    /// Scales by height, so the width follows: 400 makes 540 wide about 745. Below 290 the floor
    /// would be narrower than 540.
    /// </summary>
    public static void LayFloor(this Widget screen, float height) =>
        screen.Show("Floor", Floor, new(0, height / 2), height / Floor.Size.Y, Anchors.Bottom);

    /// <summary>
    /// Numbers are formatted invariantly because a decimal comma would break the path.
    /// </summary>
    private static IEnumerable<string> DarkTiles()
    {
        for (var row = 0; row < TileRows.Length - 1; row++)
        {
            var (far, near) = (TileRows[row], TileRows[row + 1]);
            // Even rows start at column -6 and odd ones at -5, which staggers the dark tiles.
            for (var column = row % 2 - 6; column < 6; column += 2)
                yield return Shape(
                    FormattableString.Invariant(
                        $"M{Across(column, far)} {far}H{Across(column + 1, far)}L{Across(column + 1, near)} {near}H{Across(column, near)}Z"
                    ),
                    OtherTile
                );
        }

        // Column lines fan out from the centre: column 1 is at 56 on the far edge and at 134 when
        // 300 down.
        static float Across(int column, int down) => column * (56 + down * 0.26f);
    }
}
