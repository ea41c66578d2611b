/*
 * Builds two stalls side by side, with a shared waiting line, a pile for tips, a backyard and the
 * pad that unlocks them. Each stall has its own paper box, which its sweeper fills and its Toilets
 * uses. The ToiletsArea is made before its pad, since the pad needs the area's Unlock as its
 * action.
 */
namespace FringeAndFrock.Content;

/// <summary>Two stalls with their line, their tips and a shelf of paper.</summary>
public static class ToiletStation
{
    /// <summary>
    /// Both the side of a square booth and the distance between stalls, so neighbours share a wall:
    /// the first spans x from -0.85 to 0.85, the second from 0.85 to 2.55.
    /// </summary>
    private const float StallWidth = 1.7f;

    /// <summary>Carriers come all the way from the lobby, so what they bring is a pack that fills the holder.</summary>
    private const int ExtraRollsInPack = 2;

    /// <summary>
    /// Lies in the front half of the booth, which stays open to customers; a z above 0 would put it
    /// inside the solid back.
    /// </summary>
    private static readonly Vector2 Doorstep = new(0, -0.4f);

    /// <param name="at">The middle of the western stall.</param>
    /// <param name="hasShelf">False where the lobby's shelf is only steps away.</param>
    public static ToiletsArea Add(StageKit stage, SceneObject room, Vector2 at, bool hasShelf)
    {
        var root = room.Point("ToiletsArea", at);
        var model = root.Child("Stalls");
        // Two stall widths along, at x = 3.4, the backyard starts beyond the second stall, whose
        // edge is at 2.55.
        var backyard = root.Point("Backyard", new(2 * StallWidth, 0.4f)).Add(new Backyard());
        if (hasShelf)
            SupplyStation.Add(backyard.Object, Item.ItemType.Paper, default).focusFlag = false;

        var area = root.Add(
            new ToiletsArea
            {
                myModel = model,
                myArea = backyard,
                myToilets = [Stall(stage, model, 0), Stall(stage, model, 1)],
                waitingLine = model.Line(head: new(2.8f, -2.2f), step: new(0.85f, 0), facing: new(-1, -0.4f)),
                moneyBox = CoinPile.Add(stage, model, new(4.9f, 0.1f)),
                myUnlockArea = null!,
            }
        );
        // The middle of the wall between the stalls, (0.85, 0): the burst appears there, and the
        // pad lies 1.45 in front of it.
        var between = new Vector2(StallWidth / 2, 0);
        area.myUnlockArea = Pads.Sell(
            stage,
            root,
            "UnlockAreaToilets",
            Offer.Facility(Icons.Toilet),
            between + new Vector2(0, -1.45f),
            area.Unlock,
            between
        );
        return area;
    }

    /// <summary>
    /// The box and the drop spot are each shared by the sweeper and the Toilets, so both must be
    /// given the same ones.
    /// </summary>
    private static Toilets Stall(StageKit stage, SceneObject parent, int index)
    {
        var stall = parent.Point($"Stall {index + 1}", new(index * StallWidth, 0));
        // With a back wall of 0.85, the solid part runs from z = 0 to 0.85, and customers can
        // enter the front half.
        stall.BlocksAsBooth(Rect.Around(default, new(StallWidth)), backWall: StallWidth / 2);

        var paper = stall.Box(BoothModels.PaperSlots, savedIn: stage);
        var drop = WorkSpots.ForDrop(stall, Item.ItemType.Paper, new(0, -1.55f));
        Markers.WantsWhileEmpty(paper, Item.ItemType.Paper, new(0, 2, 0.3f));
        stall.Add(
            new ItemSweeper
            {
                box = paper,
                workSpace = drop,
                type = Item.ItemType.Paper,
                itemEmitter = Goods.Emitter(stall, Item.ItemType.Paper),
                exAdditionalItemCount = ExtraRollsInPack,
            }
        );

        return stall
            .Point("Toilet", Doorstep)
            .Add(
                new Toilets
                {
                    myBox = paper,
                    indicator = drop,
                    lookTarget = stall.Outlook(),
                    animator = BoothModels.Toilet(stall.Child("Booth").PopsUp(), stage.Theme),
                }
            );
    }
}
