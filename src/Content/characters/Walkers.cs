namespace FringeAndFrock.Content;

/// <summary>What all characters are made of: a figure, an agent and a pair of hands.</summary>
public static class Walkers
{
    /// <summary>The radius in which a character meets triggers.</summary>
    public const float Girth = 0.3f;

    /// <summary>Wires <paramref name="human"/> to a figure and puts it on the figure's owner.</summary>
    public static T Embody<T>(
        SceneObject owner,
        T human,
        Figure figure,
        float speed,
        int carries,
        StageKit? savedIn = null
    )
        where T : Human
    {
        var stack = Enumerable
            .Range(0, carries)
            .Select(place => Vector3.UnitY * (place * GoodsModels.StackHeight));
        human.nav = owner.Add(new NavAgent { Speed = speed });
        human.avatar = figure.Avatar;
        human.levelEquipments = figure.Looks;
        human.boxParent = figure.CarryPoint;
        human.myBox = owner.Box(stack, savedIn);
        human.myBox.isAutoSort = true;
        owner.Rotation = Rotations.Yaw(180);
        return owner.Add(human);
    }

    public static void Touches(this SceneObject owner, int layer) =>
        owner.Add(
            new Collider
            {
                Center = new(0, 0.9f, 0),
                Size = new(2 * Girth, 1.8f, 2 * Girth),
                IsRound = true,
                Layer = layer,
            }
        );
}
