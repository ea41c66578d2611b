namespace FringeAndFrock.Content;

/// <summary>The small pieces that stations are put together from. Places are (x, z) in the parent's space.</summary>
public static class Fittings
{
    private static readonly UIAnimationPreset PopUp = new()
    {
        m_AnimationData =
        {
            m_TweenDatas =
            [
                new()
                {
                    propertyType = UITweenData.PropertyType.Scale,
                    movement = new(0, -1, 0),
                    duration = 0.45f,
                    curve = Curve.Through((0, 0.7f), (0.45f, -0.18f), (0.75f, 0.06f), (1, 0)),
                },
            ],
        },
    };

    public static SceneObject Point(
        this SceneObject parent,
        string name,
        Vector2 at = default,
        bool active = true
    ) => parent.Child(name, at.AtHeight(), active: active);

    /// <summary>A piece that casts a shadow and springs up when it is first shown.</summary>
    public static SceneObject Furniture(this SceneObject parent, Mesh mesh, Vector2 at = default) =>
        parent.Model("Model", mesh, at.AtHeight(), MeshRole.Furniture).PopsUp();

    public static SceneObject PopsUp(this SceneObject model) =>
        model.Add(new UIAnimation { m_PlayOnAwake = true, m_AnimationData = { m_Preset = PopUp } }).Object;

    /// <summary>Keeps the player and everyone who walks by themselves off a rectangle of the floor.</summary>
    public static void Blocks(this SceneObject parent, Rect area) => parent.Child("Solid").MakeSolid(area);

    public static void Blocks(this SceneObject parent, float width, float depth) =>
        parent.Blocks(Rect.Around(default, new(width, depth)));

    /// <summary>Keeps the player out of a booth, and lets customers in from the front as far as its back wall.</summary>
    public static void BlocksAsBooth(this SceneObject booth, Rect outline, float backWall)
    {
        const float SideWall = 0.1f;
        booth
            .Child("Barrier")
            .Add(new Collider { Center = outline.Center.AtHeight(0.5f), Size = outline.Size.AtHeight(1) });
        booth.Blocks(outline with { Min = new(outline.Min.X, outline.Max.Y - backWall) });
        foreach (var x in (float[])[outline.Min.X, outline.Max.X])
            booth.Blocks(Rect.Around(new(x, outline.Center.Y), new(SideWall, outline.Size.Y)));
    }

    /// <summary>A point so far south of a place that whoever looks at it from there faces the camera.</summary>
    public static SceneObject Outlook(this SceneObject parent, Vector2 from = default) =>
        parent.Point("View", from - 100 * Vector2.UnitY);

    /// <summary>A camera sequence that shows this place.</summary>
    public static FocusCamera FocusOn(this SceneObject parent, Vector2 at = default)
    {
        var focus = parent.Point("Focus", at);
        var view = focus
            .Child("View", active: false)
            .Add(new VirtualCamera { Priority = Views.FocusPriority, ViewWidth = Views.CloseWidth });
        return focus.Add(new FocusCamera { isLockedCamera = view });
    }

    public static CustomerWaitingLine Line(
        this SceneObject parent,
        Vector2 head,
        Vector2 step,
        Vector2 facing
    )
    {
        var line = parent.Point("Line", head);
        return line.Add(
            new CustomerWaitingLine
            {
                stayStartPoint = line,
                stayVector = step.AtHeight(),
                angleVector = facing.AtHeight(),
            }
        );
    }

    /// <summary>A box with a place at each slot. It is only saved when it is given a stage to be saved in.</summary>
    public static ItemBox Box(this SceneObject parent, IEnumerable<Vector3> slots, StageKit? savedIn = null)
    {
        var box = parent.Child("Box");
        return box.Add(
            new ItemBox
            {
                stockPoints = [.. slots.Select(slot => box.Child("Slot", slot))],
                isSave = savedIn is not null,
                myPath = savedIn?.KeyOf(box) ?? "",
            }
        );
    }
}
