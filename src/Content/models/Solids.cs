namespace FringeAndFrock.Content;

public static class Solids
{
    /// <summary>Adds a box, in the object's own space, that stops the player and that everyone else walks round.</summary>
    public static SceneObject MakeSolid(this SceneObject solid, Vector3 center, Vector3 size)
    {
        solid.Add(new Collider { Center = center, Size = size });
        solid.Add(new NavObstacle { Center = center, Size = size });
        return solid;
    }

    public static SceneObject MakeSolid(this SceneObject solid, Rect footprint, float height = 1) =>
        solid.MakeSolid(footprint.Center.AtHeight(height / 2), footprint.Size.AtHeight(height));
}
