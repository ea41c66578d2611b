namespace FringeAndFrock.Content;

/// <summary>Little scenes posed for the posters, from the shop's own people and furniture.</summary>
internal static class AdModels
{
    private const float FacingCamera = 180;

    public static readonly ModelPicture Regulars = new(
        500,
        300,
        new Mesh(mesh =>
        {
            mesh.Pose(customer: 1, look: 3, x: -1.2f, z: 0.3f, turn: -18);
            mesh.Pose(customer: 0, look: 3, x: 0, z: -0.2f);
            mesh.Pose(customer: 2, look: 3, x: 1.2f, z: 0.3f, turn: 18);
        })
    )
    {
        Yaw = 0,
        Pitch = 30,
    };

    public static readonly ModelPicture Makeover = OnPodium(
        1.35f,
        Palette.Teal,
        mesh =>
        {
            mesh.Pose(customer: 0, look: 0, x: -0.68f, z: 0.25f, turn: -16);
            mesh.Pose(customer: 0, look: 3, x: 0.62f, z: -0.25f, turn: 10);
        }
    );

    public static readonly ModelPicture Window = OnPodium(
        1.6f,
        Palette.Coral,
        mesh =>
        {
            mesh.Place(Displays.Mannequin(Palette.Gold, Palette.Lilac), -0.95f, 0.4f, yaw: -15);
            mesh.Place(Displays.Mannequin(Palette.Coral, Palette.Lilac), 0.95f, 0.4f, yaw: 15);
            mesh.Pose(customer: 2, look: 3, x: 0, z: -0.6f);
        }
    );

    public static readonly ModelPicture Throne = new(460, 420, SalonModels.ChairPortrait(3, 2)) { Yaw = 12 };

    public static readonly ModelPicture Seaside = OnPodium(
        1.7f,
        Palette.Gold,
        mesh =>
        {
            mesh.Place(Greenery.Palm, -0.95f, 0.7f, scale: 0.75f);
            mesh.Place(BeachHut, 0.6f, 0.6f, yaw: 12, scale: 0.62f);
            mesh.Pose(customer: 3, look: 3, x: -0.25f, z: -0.8f);
        }
    );

    private static Mesh BeachHut => Houses.BeachHut(Palette.Coral);

    private static void Pose(
        this MeshBuilder mesh,
        int customer,
        int look,
        float x,
        float z,
        float turn = 0
    ) => mesh.Place(CustomerModel.All[customer].Looks[look], x, z, FacingCamera + turn);

    private static ModelPicture OnPodium(float radius, Color rim, Action<MeshBuilder> scene) =>
        new(
            460,
            420,
            new Mesh(mesh =>
            {
                using var fine = mesh.Detail(2.5f);
                mesh.Cylinder(new(0, -0.24f, 0), radius + 0.08f, 0.2f, rim);
                mesh.Cylinder(new(0, -0.06f, 0), radius, 0.06f, Palette.Cream);
                scene(mesh);
            })
        )
        {
            Yaw = 0,
        };
}
