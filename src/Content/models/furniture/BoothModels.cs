/*
 * Assembles each cubicle from a walls mesh and a set of moving or changing parts, all children of
 * the walls, and returns an Animator that sits on the walls' object. BoothMotions supplies the
 * motions, and the caller drives them through "phase". The theme picks the colours of walls,
 * curtains and doors, while the clothes and signs are the same in every theme.
 */
namespace FringeAndFrock.Content;

/// <summary>The cubicles whose state shows through the integer "phase" of the animator that comes with them.</summary>
public static class BoothModels
{
    /// <summary>Where the rolls stand in a toilet stall.</summary>
    public static Vector3[] PaperSlots => ToiletStall.PaperSlots;

    /// <summary>Phase 0 is free, 1 occupied, 2 untidy.</summary>
    public static Animator FittingRoom(SceneObject parent, StageTheme theme)
    {
        var booth = parent.Model("Fitting booth", FittingBooth.Walls[theme], role: MeshRole.Furniture);
        // The motions know the parts by their place in this list, so the order must match
        // BoothMotions.FittingRoom. One rail end serves both curtains, with its X negated for the
        // left.
        return booth.Add(
            new Animator(
                BoothMotions.FittingRoom,
                booth.Model(
                    "Left curtain",
                    FittingBooth.LeftCurtain[theme],
                    FittingBooth.RailEnd with
                    {
                        X = -FittingBooth.RailEnd.X,
                    }
                ),
                booth.Model("Right curtain", FittingBooth.RightCurtain[theme], FittingBooth.RailEnd),
                booth.Model("Strewn clothes", FittingBooth.StrewnClothes),
                booth.Model("Tossed shirt", FittingBooth.TossedShirt)
            )
        );
    }

    /// <summary>Phase 0 is ready, 1 occupied, 2 out of paper.</summary>
    public static Animator Toilet(SceneObject parent, StageTheme theme)
    {
        var stall = parent.Model("Stall", ToiletStall.Walls[theme], role: MeshRole.Furniture);
        // The order must match BoothMotions.Toilet. The vacant and engaged signs share one post,
        // so only one of them should be in view at a time.
        return stall.Add(
            new Animator(
                BoothMotions.Toilet,
                stall.Model(
                    "Left door",
                    ToiletStall.LeftDoor[theme],
                    ToiletStall.Hinge with
                    {
                        X = -ToiletStall.Hinge.X,
                    }
                ),
                stall.Model("Right door", ToiletStall.RightDoor[theme], ToiletStall.Hinge),
                stall.Model("Vacant sign", StallSigns.Vacant, ToiletStall.SignPost),
                stall.Model("Engaged sign", StallSigns.Engaged, ToiletStall.SignPost),
                stall.Model("No paper sign", StallSigns.NoPaper, new(0, 0.85f, -0.6f))
            )
        );
    }
}
