/*
 * Keeps the house ads in a fixed rotation that For steps through by turn. With four campaigns,
 * turn 5 gives index 1, the frocks; turn must not be negative, as the remainder would then be no
 * valid index.
 */
namespace FringeAndFrock.Content;

/// <summary>One of the shop's advertisements for itself.</summary>
internal sealed record Campaign(Gloss Gloss, string Headline, string Slogan, Picture Icon, Picture Hero)
{
    private static readonly IReadOnlyList<Campaign> All =
    [
        new(
            Gloss.Pink,
            "From fright\nto fabulous!",
            "Cut, wash and blow-dry",
            Icons.Scissors,
            AdModels.Makeover
        ),
        new(Gloss.Blue, "New frocks\njust in!", "Fresh looks on every rack", Icons.Clothes, AdModels.Window),
        new(Gloss.Violet, "Sit like\nroyalty!", "The finest chairs in town", Icons.Chair, AdModels.Throne),
        new(Gloss.Teal, "See you at\nthe seaside!", "Sun, sand and salon", Icons.Hat, AdModels.Seaside),
    ];

    /// <summary>
    /// Painted once per campaign, when it is constructed, from its own gloss.
    /// </summary>
    public SvgPicture Badge { get; } = Skin.Patch(60, 60, 16, Gloss);

    public static Campaign For(int turn) => All[turn % All.Count];
}
