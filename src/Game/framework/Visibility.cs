namespace FringeAndFrock.Game;

/// <summary>Shows and hides lists of objects.</summary>
public static class Visibility
{
    public static void SetActive(this List<SceneObject> objects, bool active)
    {
        foreach (var each in objects)
            each.SetActive(active);
    }

    /// <summary>Shows the look of that level alone. Levels beyond the list keep the last look.</summary>
    public static void ShowLook(this List<SceneObject> looks, int level)
    {
        for (var i = 0; i < looks.Count; i++)
            looks[i].SetActive(i == Math.Min(level, looks.Count - 1));
    }
}
