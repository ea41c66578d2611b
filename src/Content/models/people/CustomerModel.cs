/*
 * Defines the fixed cast of customers and the meshes that show each one's progress through the
 * salon. The private constructor means that All is the whole set, and adding a customer means
 * adding an entry there. An entry gives a face, an outfit, an overgrown hairdo with its natural
 * colour, and a final hairdo with dye and accent. The two looks in between are not chosen per
 * customer but follow from the face.
 */
using static FringeAndFrock.Content.EverydayHair;
using static FringeAndFrock.Content.HairColors;
using static FringeAndFrock.Content.Palette;
using static FringeAndFrock.Content.SalonHair;

namespace FringeAndFrock.Content;

/// <summary>One of the shop's regulars, from walking in dull and overgrown to walking out dyed and styled.</summary>
internal sealed class CustomerModel
{
    // Nobody here wears red or a hat: those mark the player and the staff.
    public static readonly IReadOnlyList<CustomerModel> All =
    [
        new(
            new(Face.Fair, HasLashes: true),
            new(Garment.Dress, Sky, Sky, White, Gold),
            Mop,
            Ginger,
            Bob,
            Candy,
            White
        ),
        new(
            new(Face.Peach),
            new(Garment.Tee, Lime, Navy, White, White),
            Haystack,
            Chestnut,
            Pompadour,
            Lagoon,
            White
        ),
        new(
            new(Face.Brown, HasLashes: true),
            new(Garment.Dress, Gold, Gold, Teal, Teal),
            Frizz,
            Coffee,
            Cloud,
            Berry,
            Gold
        ),
        new(
            new(Face.Tan),
            new(Garment.Jacket, Violet, Navy, White, Gold),
            Haystack,
            Slate,
            Crest,
            Grape,
            Lime
        ),
        new(
            new(Face.Peach, HasLashes: true),
            new(Garment.Dungarees, Pink, Sky, Gold, White),
            Mop,
            Slate,
            TwinBuns,
            Grape,
            Gold
        ),
        new(
            new(Face.Fair),
            new(Garment.Striped, Sky, Navy, White, Orange),
            Haystack,
            Ginger,
            Ringlets,
            Copper,
            White
        ),
        new(
            new(Face.Tan, HasLashes: true),
            new(Garment.Tee, Orange, Teal, White, White),
            Mop,
            Chestnut,
            Ponytail,
            Honey,
            Sky
        ),
        new(
            new(Face.Fair, HasLashes: true),
            new(Garment.Dress, Lilac, Lilac, White, Pink),
            Haystack,
            Straw,
            Pigtails,
            Mint,
            Pink
        ),
        new(
            new(Face.Brown),
            new(Garment.Dungarees, White, Leaf, Gold, Orange),
            Frizz,
            Slate,
            Pompadour,
            Honey,
            White
        ),
        new(
            new(Face.Peach, HasLashes: true),
            new(Garment.Dress, Pink, Pink, White, White),
            Mop,
            Straw,
            Waves,
            Lagoon,
            Gold
        ),
        new(
            new(Face.Fair, HasLashes: true),
            new(Garment.Jacket, Teal, Violet, Cream, Violet),
            Frizz,
            Ash,
            TopKnot,
            Lilac,
            Gold
        ),
        new(new(Face.Tan), new(Garment.Striped, Gold, Cocoa, White, White), Mop, Coffee, Swirl, Mint, White),
    ];

    /// <summary>
    /// Hairdos and colours alternate in the argument list, and three of the arguments are colours
    /// of the same type. Swapping natural, dye or accent compiles without complaint and only shows
    /// in the picture.
    /// </summary>
    private CustomerModel(
        Face face,
        Outfit outfit,
        Hairdo unkempt,
        Color natural,
        Hairdo styled,
        Color dye,
        Color accent
    )
    {
        // One person serves all four looks, so face and outfit stay the same while mood and hair
        // change.
        var person = new Person(face, outfit);
        // The index is the stage of the visit, so the order must hold. Both choices on HasLashes
        // have to agree: Pageboy is washed into Sleek, and Crop into Slick. Washed hair is the
        // natural colour made darker and much glossier, which makes it look wet; the dye appears
        // only in the last look.
        Looks =
        [
            person.Look(Mood.Glum, unkempt, natural, gloss: 0),
            person.Look(Mood.Calm, face.HasLashes ? Pageboy : Crop, natural, gloss: 0.1f),
            person.Look(Mood.Pleased, face.HasLashes ? Sleek : Slick, natural.Deeper(0.12f), gloss: 0.8f),
            person.Look(Mood.Delighted, styled, dye, accent),
        ];
        // Takes its second colour from the clothes, avoiding plain white. For the dungarees in
        // White and Leaf it is Leaf, and for a Sky dress it stays Sky.
        Pampering = new(natural, outfit.Top == White ? outfit.Bottom : outfit.Top);
    }

    /// <summary>Overgrown, cut, washed and styled, in that order.</summary>
    public IReadOnlyList<Mesh> Looks { get; }
    /// <summary>
    /// Made once per customer with the natural hair colour, never the dye.
    /// </summary>
    public Pampering Pampering { get; }
}
