/*
 * Builds a one-scene game holding just the managers, and offers factories for boxes, workers, work
 * spots and items to place in it. The constructor turns the optional furnishing into part of the
 * scene, which runs after the managers are added. Components whose fields must be set before they
 * wake are put together on a hidden object and then shown.
 */
namespace FringeAndFrock.Tests;

/// <summary>An empty floor with only the managers, for trying one piece of the shop by itself.</summary>
public sealed class Bench(Action? furnish = null) : TestGame(BuildWith(furnish), () => new Services())
{
    private static readonly AnimationController Still = new([new("Idle", (_, _, _) => { })], []);
    private static readonly Mesh Nothing = new(_ => { });

    public static LevelValue Balance => DataManager.Main.money;

    /// <summary>
    /// The key goes nowhere but into the object's name.
    /// </summary>
    public static LevelValue Saved(string key, int value = 0) =>
        new SceneObject(key).Add(new LevelValue { defaultValue = value });

    /// <summary>
    /// Made at (9, 0, 9), away from the origin where Spot puts its pad by default.
    /// </summary>
    public static Item Make(Item.ItemType type) => ItemManager.Main.Make(type, new(9, 0, 9))!;

    public static ItemBox Box(int places, ItemBox? box = null)
    {
        var shelf = new SceneObject("box", active: false);
        // Only a box made here has saving turned off; one passed in keeps its own setting, and
        // just its stock points are replaced.
        box ??= new ItemBox { isSave = false };
        box.stockPoints =
        [
            .. Enumerable.Range(0, places).Select(i => shelf.Child("place", at: new(0, i, 0))),
        ];
        return Shown(shelf, box);
    }

    public static Worker Worker(int hands = 2, int level = 0)
    {
        var body = new SceneObject("worker", active: false);
        // The layer that Spot's collider meets; on another one a worker would not set off the
        // spot.
        body.Add(new Collider { Size = new(0.6f), Layer = Layers.Staff });
        var worker = new Worker
        {
            nav = body.Add(new NavAgent()),
            avatar = body.Add(new Animator(Still)),
            myBox = Box(hands),
            boxParent = body.Child("hands"),
        };
        // Set before the worker joins its object, so its creation already finds the level.
        worker.MyLevel.Value = level;
        return Shown(body, worker);
    }

    public static WorkSpace Spot(Vector3 at = default)
    {
        var pad = new SceneObject("spot") { Position = at };
        return pad.Add(
            new WorkSpace { collider = pad.Add(new Collider { Size = new(1), Meets = [Layers.Staff] }) }
        );
    }

    public static Template<Item> Goods(Item.ItemType type) =>
        new(
            $"{type}",
            root =>
                root.Add(
                    new Item
                    {
                        type = type,
                        levelEquipments = [root.Child("folded"), root.Child("hung"), root.Child("wrapped")],
                    }
                )
        );

    /// <summary>
    /// A component on a hidden object is not created until it is shown, so by then its fields,
    /// children and neighbours are in place.
    /// </summary>
    private static T Shown<T>(SceneObject hidden, T component)
        where T : Component
    {
        hidden.Add(component);
        hidden.SetActive(true);
        return component;
    }

    private static GameBuild BuildWith(Action? furnish) =>
        new()
        {
            Order = StartUpOrder.Table,
            Scenes = [new("Bench", AddManagers + furnish)],
            Assets = new Dictionary<string, Func<object>>
            {
                [LevelDesigner.ScriptablePath] = () =>
                    new LevelDesigner { moneyMaterials = [Material.Hsv()], moneySprites = [null!] },
            },
        };

    private static void AddManagers()
    {
        var managers = new SceneObject("managers");
        managers.Add(new SceneCleaner());
        managers.Add(new NavSurface { Area = new(-20, -20, 20, 20) });
        managers.Add(
            new ItemManager
            {
                itemTemplateSets =
                [
                    .. Enum.GetValues<Item.ItemType>()
                        .Select(type => new ItemManager.ItemSet { randomItems = [Goods(type)] }),
                ],
            }
        );
        managers.Add(
            new MoneyManager
            {
                moneyTemplate = new("Coin", Coin),
                moneyImage = Canvas.OnScreen("hud").Add(new Image()),
            }
        );
        // One value shared by eight fields: writing through one changes the others, so a test that
        // relies on one of them needs to give it a value of its own.
        var unused = Saved("unused");
        managers.Add(
            new DataManager
            {
                money = Saved("money"),
                isMuteHaptic = Saved("isMuteHaptic", 1),
                playerLevel = unused,
                playerExp = unused,
                ticketValue = unused,
                isMuteAudio = unused,
                unlockStep = unused,
                coffeeTutorialFlag = unused,
                stageLevel = unused,
                isCompletedCutSpaceLevelUpTutorial = unused,
            }
        );
    }

    /// <summary>
    /// The trigger meets only the player's layer, so workers walking over a coin do not touch it.
    /// </summary>
    private static Money Coin(SceneObject root) =>
        root.Add(
            new Money
            {
                myCollider = root.Add(new Collider { Size = new(0.4f), Meets = [Layers.Player] }),
                rend = root.Add(new MeshView(Nothing)),
            }
        );
}
