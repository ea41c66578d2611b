/*
 * Builds the guidance that walks a new player through a stage and wires it to objects the stage
 * already has. Add searches the finished layout for the chair, toilets and rack, then hands them
 * to one TutorialManager with the lobby's work spots, the unlock rows, the screen's hints and a
 * camera of its own. AddArrow supplies the arrow that accompanies the player. The layout, rows,
 * player and screen must therefore all exist before Add is called.
 */
namespace FringeAndFrock.Content;

/// <summary>
/// Aims the lessons at a stage's first chair, toilets and rack. Every stage has them, because the coffee and
/// seat lessons come whenever their moment does; lessons already learnt stay silent.
/// </summary>
public static class Tutorial
{
    public static void Add(StageLayout layout, List<UnlockArea> rows, Player player, StageInterface screen)
    {
        // The search covers the whole map and takes the first match. A stage without a chair,
        // toilets or rack breaks here or just below, not when the lesson is due.
        var chair = layout.Map.FindInChildren<CutSpace>()!;
        var toilets = layout.Map.FindInChildren<ToiletsArea>()!;
        var rack = layout.Map.FindInChildren<ShowCase>()!;
        // Supply box and till are looked for in the rack's own room, so the apparel lesson stays
        // within one shop.
        var store = rack.Object.FindInParents<Room>()!.Object;
        var rackPad = rack.Object.Parent!.FindInChildren<UnlockArea>()!;
        var supply = store.FindInChildren<ItemCreator>()!.workSpace;

        var root = new SceneObject("Tutorial") { Position = Lobby.Doorstep.AtHeight() };
        // The manager and the camera share this object: whatever the constraint follows, the view
        // follows too.
        var follower = new SceneObject("TutorialFollower").Add(new PositionConstraint());
        // The rows must hold at least two pads, and both the toilets' and the rack's pad with
        // another after each. With the toilets' pad at index 3, the lesson goes on to rows[4].
        var tutorial = root.Add(
            new TutorialManager
            {
                arrowManager = AddArrow(player.Object),
                player = player.human,
                tapToMove = screen.TapToMove,
                handObject = screen.Hand,
                constraint = follower,
                tutorialCamera = new SceneObject("TutorialView").Add(
                    new VirtualCamera
                    {
                        Priority = Views.TutorialPriority,
                        ViewWidth = Views.CloseWidth,
                        Follow = follower.Object,
                    }
                ),
                tutorialLevel = root.Add(new LevelValue { constID = "TutorialLevel", isUpOnly = true }),

                customerStock = layout.Lobby.Reception,
                cutTutorials =
                [
                    layout.Lobby.Reception.workSpace,
                    chair.cutWorkA,
                    chair.shampooWorkA,
                    chair.dryWork,
                    chair.cutWorkB,
                    chair.shampooWorkB,
                ],
                firstUnlock = rows[1],

                toiletsArea = toilets,
                firstToiletUnlock = toilets.myUnlockArea,
                toiletNextUnlock = rows[rows.IndexOf(toilets.myUnlockArea) + 1],
                tutorialToiletSpawnPoint = root.Point("ToiletCustomers", new(0, -4)),

                apparelShowCase = rack,
                apparelBox = supply,
                apparelTutorials =
                [
                    supply,
                    rack.mySweeper.workSpace,
                    store.FindInChildren<Register>()!.workSpace,
                ],
                firstApparelUnlock = rackPad,
                apparelNextUnlock = rows[rows.IndexOf(rackPad) + 1],
                tutorialApparelSpawnPoint = root.Point("Shoppers", new(0, 6)),
            }
        );

        // Once the first customer has paid, the camera shows where they go.
        tutorial.tutorialEvents.Add(tutorial.LookToTutorialCustomer);
    }

    /// <summary>
    /// The constraint sits on the holder, so the arrow beneath it can turn without disturbing the
    /// following. The target marker starts hidden and is handed to the manager along with the
    /// pointer.
    /// </summary>
    private static ArrowManager AddArrow(SceneObject player)
    {
        var holder = new SceneObject("Guide");
        holder.Add(new PositionConstraint { Sources = { (player, 1) } });

        var arrow = holder.Child("Arrow");

        // Far enough out that little of it lies over the player's head when it points away from the camera.
        var pointer = arrow.Model("Model", TokenModels.GuideArrow, new(0, 0.06f, 0.55f), MeshRole.Overlay);
        pointer.LocalScale = new(1.3f);

        var marker = arrow.Child("Marker", active: false);
        marker.Add(new ParentChanger());
        marker.Model("Model", TokenModels.TargetArrow, new(0, 0.7f, 0), MeshRole.Marker).Bobs();
        return arrow.Add(new ArrowManager { arrow = pointer.Get<MeshView>()!, pointArrow = marker });
    }
}
