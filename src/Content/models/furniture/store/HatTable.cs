/*
 * Draws a low table with two rows of heads on stands and publishes where the hats go. Build makes
 * the table from flat outlines laid on their back, then for each slot draws a stand and calls
 * Head. Stand length and head position both come from the slot, so moving a slot moves everything
 * under the hat.
 */
namespace FringeAndFrock.Content;

/// <summary>A low table of bald wooden heads.</summary>
internal static class HatTable
{
    private const float Height = 0.42f;

    /// <summary>
    /// The front row is at y = 0.76 and z = -0.21, the back one at 1.24 and 0.21, so the hats
    /// behind show over those in front.
    /// </summary>
    public static readonly Vector3[] Slots =
    [
        .. from row in Enumerable.Range(0, 2)
        from column in Enumerable.Range(-1, 3)
        select new Vector3(column * 0.64f, 0.76f + row * 0.48f, row * 0.42f - 0.21f),
    ];

    public static void Build(MeshBuilder mesh, FurnitureColors colors)
    {
        // Pitching by 90 degrees turns negative z into up, so a depth of -Height below means the
        // height of the table top.
        using (mesh.At(default, pitch: 90))
        {
            mesh.Padding(default, Height - 0.06f, colors.Body, Outlines.RoundedRectangle(1.96f, 0.78f, 0.3f));
            // Centred 0.05 under the top and 0.1 thick, so its upper face is exactly at Height.
            mesh.Slab(
                new(0, 0, 0.05f - Height),
                0.1f,
                0.03f,
                colors.Accent,
                Outlines.RoundedRectangle(2, 0.8f, 0.3f)
            );
            mesh.Cutout(
                new(0, 0, -Height - 0.008f),
                colors.Top,
                Outlines.RoundedRectangle(1.84f, 0.64f, 0.23f)
            );
        }
        foreach (var slot in Slots)
        {
            using (mesh.Detail(0.7f))
                mesh.Lathe(
                    slot with
                    {
                        Y = Height,
                    },
                    colors.Metal,
                    (0.12f, 0),
                    (0.035f, 0.06f),
                    (0.035f, slot.Y - Height)
                );
            // The head's centre is 0.06 under the slot, so its crown, with a radius of 0.16, rises
            // 0.1 into the hat.
            Head(mesh, slot - new Vector3(0, 0.06f, 0));
        }
    }

    private static void Head(MeshBuilder mesh, Vector3 center)
    {
        // Tips the face, which is on the negative z side, upwards.
        using var tilted = mesh.At(center, pitch: 22);
        mesh.Ball(default, 0.16f, Palette.Wood);
        mesh.LeftAndRight(() =>
            mesh.Decal(new(0.055f, 0, -0.158f), Palette.Cocoa, Outlines.Oval(0.04f, 0.06f, 6))
        );
    }
}
