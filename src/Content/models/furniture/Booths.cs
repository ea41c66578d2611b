/*
 * Builds a fitting booth or a toilet stall as a walls object with its parts as children, and
 * returns the Animator placed on the walls. Part makes each child and shows its mesh, and the
 * Animator binds those children to the motions from BoothMotions. Nothing here sets "phase": that
 * is left to whoever holds the returned animator.
 */
namespace FringeAndFrock.Content;

/// <summary>The cubicles whose state shows through the integer "phase" of the animator that comes with them.</summary>
public static class Booths
{
    /// <summary>Where the rolls stand in a toilet stall.</summary>
    public static Vector3[] PaperSlots => ToiletStall.PaperSlots;

    /// <summary>Phase 0 is free, 1 occupied, 2 untidy.</summary>
    public static Animator FittingRoom(SceneObject parent, StageTheme theme)
    {
        // The walls are furniture, while the parts below keep Part's default role of prop.
        var booth = Part(parent, "Fitting booth", FittingBooth.Walls[theme], role: MeshRole.Furniture);
        // Part runs for every argument before the Animator is made, so the children exist by then.
        // Their order is what ties them to BoothMotions.FittingRoom: a new part must take the
        // place the motions expect.
        return booth.Add(
            new Animator(
                BoothMotions.FittingRoom,
                Part(
                    booth,
                    "Left curtain",
                    FittingBooth.LeftCurtain[theme],
                    FittingBooth.RailEnd with
                    {
                        X = -FittingBooth.RailEnd.X,
                    }
                ),
                Part(booth, "Right curtain", FittingBooth.RightCurtain[theme], FittingBooth.RailEnd),
                Part(booth, "Strewn clothes", FittingBooth.StrewnClothes),
                Part(booth, "Tossed shirt", FittingBooth.TossedShirt)
            )
        );
    }

    /// <summary>Phase 0 is ready, 1 occupied, 2 out of paper.</summary>
    public static Animator Toilet(SceneObject parent, StageTheme theme)
    {
        var stall = Part(parent, "Stall", ToiletStall.Walls[theme], role: MeshRole.Furniture);
        // Doors come first and signs after, as BoothMotions.Toilet must find them. The left door
        // hangs from the right one's hinge mirrored in X, so moving the hinge moves both.
        return stall.Add(
            new Animator(
                BoothMotions.Toilet,
                Part(
                    stall,
                    "Left door",
                    ToiletStall.LeftDoor[theme],
                    ToiletStall.Hinge with
                    {
                        X = -ToiletStall.Hinge.X,
                    }
                ),
                Part(stall, "Right door", ToiletStall.RightDoor[theme], ToiletStall.Hinge),
                Part(stall, "Vacant sign", StallSigns.Vacant, ToiletStall.SignPost),
                Part(stall, "Engaged sign", StallSigns.Engaged, ToiletStall.SignPost),
                Part(stall, "No paper sign", StallSigns.NoPaper, new(0, 0.85f, -0.6f))
            )
        );
    }

    /// <summary>
    /// Returns the new child and not the parent, so the result can go straight into an animator's
    /// list. Without a position the part stands at the parent's origin.
    /// </summary>
    private static SceneObject Part(
        SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 at = default,
        MeshRole role = MeshRole.Prop
    )
    {
        var part = parent.Child(name, at);
        part.Add(new MeshView(mesh, role));
        return part;
    }
}
