/*
 * Puts staff into a stage and links each hire to a pad that sells it. Add builds a carrier or
 * stylist around a saved level, and buying a pad raises that level: Stylist sells one rank per
 * pad, while ForHire sells a single pad that calls Hire. AtPost is a separate route for workers
 * who only walk to a counter and stay. Pads are children of the staff's own point, so their
 * positions are given relative to it.
 */
namespace FringeAndFrock.Content;

/// <summary>The staff, each with the pads that hire and train them.</summary>
public static class Crew
{
    private const float Speed = 4;

    public static void Stylist(StageKit stage, SceneObject room, Vector2 standby, Vector2 pad)
    {
        var stylist = Add(stage, room, "CutStaff", new CutStaff(), Uniform.Stylist, standby);
        // Add puts the staff on a child of the point it creates, so the parent exists and is that
        // point at standby.
        var desk = stylist.Object.Parent!;
        for (var each = 1; each <= AIStaff.TopLevel; each++)
        {
            // A for loop has one variable for all its rounds. Without this copy each pad's
            // callback would see the value after the loop, TopLevel + 1, instead of its own rank.
            var rank = each;
            // Rank 1 is the hiring, named UnlockStaff; rank 2 is the first training, named
            // LevelUpStaff2.
            var (name, offer) =
                rank == 1 ? ("UnlockStaff", Offer.Staff()) : ($"LevelUpStaff{rank}", Offer.Staff(rank));
            // The pad hangs under the desk, so its place is an offset: standby (2, 3) and pad (5,
            // 3) give (3, 0).
            Pads.Sell(
                stage,
                desk,
                name,
                offer,
                pad - standby,
                () => stylist.level.Value = rank,
                pad - standby
            );
        }
    }

    /// <param name="only">The one kind of goods that it looks after; otherwise all of the room's.</param>
    public static void StockCarrier(
        StageKit stage,
        SceneObject room,
        int number,
        Vector2 standby,
        Vector2 pad,
        Item.ItemType? only
    ) =>
        ForHire(
            stage,
            Add(
                stage,
                room,
                $"ApparelBackyardStaff {number}",
                new ApparelBackyardStaff
                {
                    targetOnlyFlag = only is not null,
                    targetItemType = only.GetValueOrDefault(),
                },
                Uniform.StockCarrier,
                standby
            ),
            pad - standby
        );

    public static void PaperCarrier(StageKit stage, SceneObject lobby, Vector2 standby, Vector2 pad) =>
        ForHire(
            stage,
            Add(stage, lobby, "ToiletStaff", new ToiletStaff(), Uniform.PaperCarrier, standby),
            pad - standby
        );

    /// <summary>
    /// Has no pad of its own here. The caller gets the staff back and can take it on through Hire.
    /// </summary>
    public static ApparelStaff Assistant(StageKit stage, SceneObject room, Vector2 post) =>
        Add(stage, room, "Assistant", new ApparelStaff(), Uniform.Assistant, post);

    /// <summary>Only stylists are trained in the shop. The others come as senior as the address is good.</summary>
    public static void Hire(StageKit stage, AIStaff staff) =>
        staff.level.Value = Math.Min(stage.Number, AIStaff.TopLevel);

    /// <summary>Someone who appears on their pad, walks to a counter and stays there.</summary>
    public static void AtPost(
        StageKit stage,
        SceneObject counter,
        string name,
        Uniform uniform,
        Vector2 post,
        Vector2 pad
    )
    {
        var root = counter.Point(name, post);
        // The worker is a child of the post, so pad - post makes it start on the pad; AbsNavPoint
        // then has the post as its goal.
        var worker = Worker(root, uniform, pad - post);
        worker.Object.Add(new AbsNavPoint { human = worker, absPoint = root });

        var staff = root.Add(new ConstMoveStaff { worker = worker, focusCamera = root.FocusOn() });
        Pads.Sell(stage, root, $"Unlock{name}", Offer.Staff(), pad - post, staff.Unlock, pad - post);
    }

    /// <summary>
    /// The pad is named after the staff's class, so all stock carriers share one pad name and are
    /// told apart by the numbered point above it.
    /// </summary>
    private static void ForHire(StageKit stage, AIStaff staff, Vector2 pad) =>
        Pads.Sell(
            stage,
            staff.Object.Parent!,
            $"Unlock{staff.GetType().Name}",
            Offer.Staff(),
            pad,
            () => Hire(stage, staff),
            pad
        );

    private static T Add<T>(
        StageKit stage,
        SceneObject parent,
        string name,
        T staff,
        Uniform uniform,
        Vector2 standby
    )
        where T : AIStaff
    {
        var root = parent.Point(name, standby);
        var member = root.Child("Staff");
        // The level belongs to the staff's point, not to the child that holds the staff. All
        // fields are filled in before the staff is added at the end, so it joins its object
        // complete.
        staff.level = stage.SavedLevel(root);
        staff.standbyPoint = root;
        staff.worker = Worker(member, uniform, default);
        staff.worker.isAutoUpdateAvatar = false;

        // The camera goes to wherever the member is working when the news comes.
        staff.focusCamera = member.FocusOn();
        // Follows the worker's body, which walks about, while the member object itself is only its
        // fixed parent.
        staff.focusCamera.isLockedCamera.Follow = staff.worker.Object;
        return member.Add(staff);
    }

    private static Worker Worker(SceneObject parent, Uniform uniform, Vector2 at)
    {
        // The body starts inactive, so nobody is seen before being hired.
        var body = parent.Point($"{uniform}", at, active: false);
        body.Touches(Layers.Staff);
        return Walkers.Embody(
            body,
            new Worker(),
            Figures.Staff(body, uniform),
            Speed,
            AIStaff.CarrierCapacity
        );
    }
}
