/*
 * Makes the meshes for each job at each level of training. One shared instance per job holds its
 * face, hair, livery and hat, and its constructor prepares a look per level by way of Person.Look.
 * Callers fetch the instance with For and index Looks by level minus one.
 */
using static FringeAndFrock.Content.Sculpting;

namespace FringeAndFrock.Content;

/// <summary>
/// A member of staff. The camera sees mostly heads, so the hat tells both job and level: plain at first, then
/// with a star, and at last with gold braid and a plume.
/// </summary>
internal sealed class StaffModel
{
    // Looks count from 0, levels from 1: level 0 is nobody hired.
    private const int TopLook = AIStaff.TopLevel - 1;

    /// <summary>
    /// HasLashes does double duty: Look also passes it to HairUnderHat, where it selects the long
    /// hair.
    /// </summary>
    private static readonly StaffModel Receptionist = new(
        new(Face.Fair, HasLashes: true),
        HairColors.Honey,
        Color.Hex(0xF0609E),
        Headwear.Pillbox
    );
    private static readonly StaffModel Stylist = new(
        new(Face.Peach, HasLashes: true),
        HairColors.Ginger,
        Palette.Violet,
        Headwear.Beret
    );
    private static readonly StaffModel Clerk = new(
        new(Face.Brown),
        HairColors.Coffee,
        Color.Hex(0x1FB0B0),
        Headwear.Boater
    );
    private static readonly StaffModel Assistant = new(
        new(Face.Tan, HasLashes: true),
        HairColors.Coffee,
        Palette.Leaf,
        Headwear.Cloche
    );
    private static readonly StaffModel StockCarrier = new(
        new(Face.Peach),
        HairColors.Chestnut,
        Palette.Orange,
        Headwear.Cap
    );
    private static readonly StaffModel PaperCarrier = new(
        new(Face.Fair),
        HairColors.Slate,
        Color.Hex(0x3D8DF5),
        Headwear.Sailor
    );

    private StaffModel(Face face, Color hair, Color livery, Headwear hat)
    {
        Looks = [.. Enumerable.Range(0, TopLook + 1).Select(Look)];

        Mesh Look(int level)
        {
            // Look 0 has a white shirt and no star, look 1 a navy shirt and a star, and later ones
            // a gold shirt. Gold trim, the plume and the keen mood wait for the top look.
            var trim = level == TopLook ? Palette.Gold : Palette.White;
            var shirt =
                level == 0 ? Palette.White
                : level == 1 ? Palette.Navy
                : Palette.Gold;
            var person = new Person(face, new(Garment.Apron, shirt, Palette.Navy, livery, trim));
            return person.Look(
                level == TopLook ? Mood.Keen : Mood.Pleased,
                head =>
                {
                    // The hat is built within the hairdo, so it starts out on the hair joint and
                    // with the gloss that Person.Look has set.
                    HairUnderHat(head, face.HasLashes);
                    hat.Build(head.Mesh, livery, trim, hasStar: level > 0, hasPlume: level == TopLook);
                },
                hair,
                gloss: 0.2f
            );
        }
    }

    public IReadOnlyList<Mesh> Looks { get; }

    /// <summary>
    /// A new job needs a field above and an arm here, since an unlisted value throws.
    /// </summary>
    public static StaffModel For(Uniform uniform) =>
        uniform switch
        {
            Uniform.Receptionist => Receptionist,
            Uniform.Stylist => Stylist,
            Uniform.Clerk => Clerk,
            Uniform.Assistant => Assistant,
            Uniform.StockCarrier => StockCarrier,
            Uniform.PaperCarrier => PaperCarrier,
            _ => throw new ArgumentOutOfRangeException(nameof(uniform)),
        };

    private static void HairUnderHat(Hairdresser hair, bool isLong)
    {
        hair.Cap(isLong ? new(44, -14, -34, 1.1f, Jag: 5, Fall: 0.1f) : new(34, 4, -46, 1.08f, Jag: 10));
        if (!isLong)
            return;

        foreach (var side in BothSides)
        {
            // Each lock starts 8 degrees across the middle, on the other side, so the two overlap
            // at the parting and leave no gap over the forehead.
            hair.Lock((-side * 8, 46), (side * 64, 6), 0.12f, 1.08f);
            hair.Mesh.Puff(Hairdresser.Scalp(side * 92, -26, 1.18f), 0.16f, hair.Color, 7);
        }
    }
}
