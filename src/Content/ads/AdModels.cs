/*
 * Poses the meshes that the posters show. Regulars stands on the boot screen, and the other four
 * are the heroes of the ad campaigns, each set on a podium by OnPodium. Customers come from
 * CustomerModel.All by index, and Styled picks the finished version of one.
 */
namespace FringeAndFrock.Content;

/// <summary>Little scenes posed for the posters, from the shop's own people and furniture.</summary>
internal static class AdModels
{
    public static readonly ModelPicture Regulars = new(
        500,
        300,
        new Mesh(mesh =>
        {
            mesh.Place(Statue.Waving(Styled(1)), -1.25f, 0.3f, yaw: -18);
            mesh.Place(Statue.Cheering(Styled(0)), 0, -0.2f);
            // Position and yaw mirror those of the first figure, and side: -1 goes with that, so
            // the group is symmetrical about the middle one.
            mesh.Place(Statue.Waving(Styled(2), side: -1), 1.25f, 0.3f, yaw: 18);
        })
    )
    {
        Yaw = 0,
        Pitch = 16,
    };

    public static readonly ModelPicture Makeover = OnPodium(
        1.35f,
        Palette.Teal,
        mesh =>
        {
            // Before and after are one customer: the first look here, the last look on the next
            // line.
            mesh.Place(Statue.Moping(CustomerModel.All[0].Looks[0]), -0.68f, 0.25f, yaw: -16);
            mesh.Place(Statue.Cheering(Styled(0)), 0.62f, -0.25f, yaw: 10);
        }
    );

    public static readonly ModelPicture Window = OnPodium(
        1.6f,
        Palette.Coral,
        mesh =>
        {
            mesh.Place(Displays.Mannequin(Palette.Gold, Palette.Lilac), -0.95f, 0.4f, yaw: -15);
            mesh.Place(Displays.Mannequin(Palette.Coral, Palette.Lilac), 0.95f, 0.4f, yaw: 15);
            mesh.Place(Statue.Cheering(Styled(2)), 0, -0.7f);
        }
    );

    public static readonly ModelPicture Throne = OnPodium(
        1.55f,
        Palette.Gold,
        mesh => mesh.Place(SalonModels.ChairPortrait(3, 2), 0.15f, -0.4f, yaw: 12)
    );

    public static readonly ModelPicture Seaside = OnPodium(
        1.7f,
        Palette.Gold,
        mesh =>
        {
            mesh.Place(Greenery.Palm, -0.95f, 0.7f, scale: 0.75f);
            mesh.Place(Houses.BeachHut(Palette.Coral), 0.6f, 0.6f, yaw: 12, scale: 0.62f);
            mesh.Place(Statue.Waving(Styled(1)), -0.35f, -0.85f, scale: 0.9f);
        }
    );

    /// <summary>
    /// The last look is the finished one, however many a customer has. Indexes 0 to 2 are used
    /// here, so CustomerModel.All needs at least three customers.
    /// </summary>
    private static Mesh Styled(int customer) => CustomerModel.All[customer].Looks[^1];

    /// <summary>
    /// One size for all podium scenes lets the ad card place any hero at the same spot.
    /// </summary>
    private static ModelPicture OnPodium(float radius, Color rim, Action<MeshBuilder> scene) =>
        Diorama.Picture(new(460, 420), radius, rim, scene);
}
