/*
 * Composes the pictures that the level-up dialog chooses from, three of them by placing the game's
 * own models in a small scene. The fields are static, so each picture is set up once and then
 * shared. Size is the common frame, and LevelUpView makes its picture area exactly that large.
 */
namespace FringeAndFrock.Content;

/// <summary>What a new level opens, as pictures of one shape.</summary>
internal static class Illustrations
{
    public static readonly Vector2 Size = Shopfronts.Size * 1.85f;

    public static readonly Picture HaircutRoom = Diorama.Picture(
        Size,
        1.9f,
        Palette.Coral,
        mesh =>
        {
            mesh.Place(SalonModels.ChairPortrait(2, 2), -0.45f, -0.1f, yaw: -8);
            // The index ^1 takes a customer's last look. Across the three scenes CustomerModel.All
            // needs at least three entries, each with a non-empty Looks, or the indexing throws.
            mesh.Place(Statue.Cheering(CustomerModel.All[1].Looks[^1]), 1.15f, -0.5f, yaw: 14);
        }
    );

    public static readonly Picture ApparelRoom = Diorama.Picture(
        Size,
        1.7f,
        Palette.Violet,
        mesh =>
        {
            mesh.Place(Displays.Mannequin(Palette.Coral, Palette.Lilac), -1.05f, 0.3f, yaw: -15);
            mesh.Place(Displays.Mannequin(Palette.Gold, Palette.Lilac), 1.05f, 0.3f, yaw: 15);
            mesh.Place(Statue.Waving(CustomerModel.All[0].Looks[^1]), 0, -0.5f);
        }
    );

    public static readonly Picture NextStage = Diorama.Picture(
        Size,
        2.2f,
        Palette.Teal,
        mesh =>
        {
            mesh.Place(TokenModels.Van, -0.2f, 0.45f, yaw: 22, scale: 0.95f);
            mesh.Place(Statue.Waving(CustomerModel.All[2].Looks[^1]), -1.15f, -0.95f, yaw: -10, scale: 0.85f);
        }
    );

    public static readonly Picture ComingSoon = Shopfronts.Unbuilt;
}
