/*
 * Models the skateboard as one mesh, resting on the ground and running along z. The deck is drawn
 * upright as flat outlines and then laid down, while the wheels are placed directly.
 */
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>The board that the player rides while sped up.</summary>
internal static class SkateboardModel
{
    public const float DeckHeight = 0.2f;

    public static readonly Mesh Mesh = new(mesh =>
    {
        // Pitching by 90 degrees turns the outlines' y into the board's length and their -z side
        // up. The slab is 0.07 thick, so sinking it by half puts its top at DeckHeight. The decal
        // at -0.04 and the stars at -0.048 lie just above that, clear of each other.
        using (mesh.At(new(0, DeckHeight - 0.035f, 0), pitch: 90))
        {
            mesh.Slab(default, 0.07f, 0.02f, Palette.Violet, Outlines.RoundedRectangle(0.56f, 1.5f, 0.26f));
            mesh.Decal(new(0, 0, -0.04f), Palette.Teal, Outlines.RoundedRectangle(0.42f, 1.36f, 0.2f));
            foreach (var end in BothSides)
                using (mesh.At(new(0, end * 0.48f, -0.048f), yaw: 180))
                    mesh.Badge(Palette.Cream, Palette.Gold, 0.005f, Outlines.Star(0.15f, 0.075f));
        }
        foreach (var end in BothSides)
        foreach (var side in BothSides)
            using (mesh.At(new(side * 0.28f, 0.09f, end * 0.44f), yaw: 90))
                mesh.Puff(default, new Vector3(0.1f, 0.1f, 0.07f), Palette.Gold);
    });
}
