/*
 * Builds a whole scene from one Stage in a single pass. Assemble makes a new kit, lets the stage's
 * callback fill the layout, derives map, scenery and progression from the result, and then adds
 * the managers that refer to them. Each of the three helpers returns something a later step needs,
 * which fixes their order: the map goes into the scenery and the level manager, and the
 * progression's areas into the ad limit and the tutorial.
 */
namespace FringeAndFrock.Content;

/// <summary>Turns a stage's layout and its progression table into a playable scene.</summary>
internal static class StageAssembly
{
    /// <summary>Ads and pick-ups hold off until this row of the table, counted from 1, is bought.</summary>
    private const int LastQuietRow = 5;

    public static void Assemble(Stage stage)
    {
        var kit = new StageKit(stage.Name, stage.Number, stage.Theme, stage.Coin);
        // A Table set on the stage wins; otherwise the embedded one is read, Level1.tsv for number
        // 1, and a missing one throws a WiringException.
        var table = stage.Table ?? Stage.TableOf(stage.Name);
        var managers = new SceneObject("Managers");
        var screen = StageInterface.Build(SavedValues.AddTo(managers, kit.Name));
        var player = PlayerCharacter.Add(kit, screen.Input, Lobby.PlayerStart);
        var layout = new StageLayout(kit);
        // Must come before AddScenery, which builds the model from the plan as it stands at that
        // moment.
        stage.Layout(layout);
        layout.CheckOpening();

        var map = AddMap(layout, player);
        var scenery = AddScenery(layout, map);
        var progression = AddProgression(kit, layout, managers, table);
        Views.Add(player.Object, scenery.Sky);

        managers.Add(new SceneCleaner());
        managers.Add(new HapticManager());
        managers.Add(new ToiletsManager());
        managers.Add(new OfflineIncomeManager());
        managers.Add(new NullParentsManager());
        managers.Add(new RewardItemPointsManager());
        managers.Add(
            new MoneyManager
            {
                moneyTemplate = Goods.Coin(),
                moneyImage = screen.MoneyIcon,
                iconDistance = 24,
                rewardInFlight = SavedValues.AddOwed(managers, kit.Name),
            }
        );
        managers.Add(
            new LevelManager
            {
                studio = map,
                unlocksManager = progression,
                levelText = screen.LevelText,
                expText = screen.ExpGauge,
            }
        );
        // Row 5 is UnlockAreas[4], so AddProgression must have run and at least five areas must
        // exist.
        managers.Add(new AdsLimitManager { triggerUnlock = progression.UnlockAreas[LastQuietRow - 1] });
        Effects.AddManager(managers);
        Goods.AddManager(managers);
        Gifts.AddTo(managers);
        Customers.AddManagers(managers, layout.Lobby.Reception);
        Tutorial.Add(layout, progression.UnlockAreas, player, screen);
    }

    private static MapManager AddMap(StageLayout layout, Player player)
    {
        var map = layout.Map.Add(
            new MapManager
            {
                player = player,
                endPoint = layout.Map.Point("StreetEast", FloorPlan.StreetEast),
                toiletBackyard = layout.Lobby.PaperStore,
                coffeeMaker = layout.Lobby.CoffeeMaker,
                coffeeMakerCamera = layout.Lobby.CoffeeMaker.focusCamera,
                trashBox = layout.Lobby.Bin,
            }
        );
        map.AutoInit();
        return map;
    }

    private static StageModel AddScenery(StageLayout layout, MapManager map)
    {
        var scenery = StageModel.Build(layout.Plan);
        scenery.Root.Add(new NavSurface { Area = scenery.Walkable });

        var models = scenery.Root.Add(new MapModelManager { stage = scenery.Stage, bg = scenery.Background });
        models.AutoInit();
        scenery
            .Root.Add(
                new MapPresenter
                {
                    mapManager = map,
                    mapModelManager = models,
                    lobbyBackyard = layout.Lobby.PaperStore,
                }
            )
            .AutoInit();

        // Pairs by position, counted from 0: layout.Rooms must keep the order by which ClosedParts
        // numbers the rooms, or an area would receive another room's parts.
        foreach (var (index, room) in layout.Rooms.Index())
            room.myUnlockArea.myWallsComp.AddRange(scenery.ClosedParts(index));
        return scenery;
    }

    private static UnlocksManager AddProgression(
        StageKit kit,
        StageLayout layout,
        SceneObject managers,
        string table
    )
    {
        // Initialisers run top to bottom, so the next-stage pad is made before kit.Pads is copied
        // into unlocks; a pad that joins the kit later is not in that copy.
        var progression = managers.Add(
            new UnlocksManager
            {
                beginStageLevel = kit.Number,
                newStage = layout.Lobby.AddWayToNextStage(),
                unlocks = [.. kit.Pads.Select(pad => new UnlocksManager.UnlockState(pad.Path, pad))],
                spreadSheet = table,
            }
        );
        // Follows the initialiser so that the pads and the table are both set when it runs;
        // Assemble reads UnlockAreas only afterwards.
        progression.AutoLink();
        return progression;
    }
}
