namespace FringeAndFrock.Content;

/// <summary>Builds the people. Each is a model under its owner, facing +z, and shows its first look.</summary>
public static class Figures
{
    private const float PlayerSize = 1.1f;

    public static int CustomerVariants => CustomerModel.All.Count;

    public static Figure Player(SceneObject owner)
    {
        owner.Model("Ring", PlayerModel.Ring);
        var figure = Worker(owner, PlayerModel.Looks);
        figure.Avatar.Object.LocalScale = new(PlayerSize);

        // The guide's marker hovers where the player goes to stand, and would otherwise lie across their face.
        foreach (var look in figure.Looks)
            look.Get<MeshView>()!.HidesMarkers = true;
        return figure;
    }

    public static Figure Staff(SceneObject owner, Uniform uniform) =>
        Worker(owner, StaffModel.For(uniform).Looks);

    public static Figure Customer(SceneObject owner, int variant)
    {
        var customer = CustomerModel.All[variant];
        var skeleton = new Skeleton(owner);
        return skeleton.Dress(customer.Looks, Motions.Customer, customer.Pampering.AttachTo(skeleton));
    }

    public static SceneObject Skateboard(SceneObject owner)
    {
        var board = owner.Child("Skateboard");
        board.LocalScale = new(PlayerSize);
        board.Add(new MeshView(SkateboardModel.Mesh));
        return board;
    }

    private static Figure Worker(SceneObject owner, IReadOnlyList<Mesh> looks)
    {
        var skeleton = new Skeleton(owner);
        return skeleton.Dress(looks, Motions.Worker, ToolModels.AttachTo(skeleton));
    }
}
