using FringeAndFrock.Workshop;
using static FringeAndFrock.Game.Item.ItemType;

namespace FringeAndFrock.Tests;

public sealed class WorkshopTests
{
    public static TheoryData<string, string> Sabotage =>
        new()
        {
            { "a missing reference", "Till: Register.moneyBox is missing" },
            { "a key used twice", "already belongs to" },
            { "a walled-in spot", "Reception: the player cannot walk to it" },
            { "a gate that stays shut", "UnlockRoom: never opens" },
        };

    [Theory]
    [MemberData(nameof(Sabotage))]
    public void The_check_names_faulty_wiring(string sabotage, string fault)
    {
        var broken = Level1.Scene with { Build = Level1.Scene.Build + (() => Break(sabotage)) };

        Assert.Contains(new StageCheck(TextWriter.Null).Run([broken]), found => found.Contains(fault));
    }

    public static TheoryData<string, string> Mistakes =>
        new()
        {
            {
                "a fitting room's row left out",
                "Map/Floor/Room 4/FittingRoom 2/UnlockBooth: no row of the progression table takes it, as it has too few rows of \"試着室\"."
            },
            { "a row too many", "Row 54 of the progression table finds no spot left for \"試着室\"." },
            { "a room on another", "The haircut room at (1, 1) lies on the apparel room at (1, 1)." },
            {
                "a room away from its way in",
                "The apparel room at (2, 1) is not beside the haircut room at (0, 1), which it is entered from."
            },
            { "four racks", "The apparel room at (1, 1) has room for 3 racks, not 4." },
            { "two racks of a kind", "The apparel room at (1, 1) has two racks of Hat." },
        };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void The_check_names_an_authoring_mistake_and_nothing_that_follows_from_it(
        string mistake,
        string fault
    )
    {
        Assert.Equal(
            $"Level1: {fault}",
            Assert.Single(new StageCheck(TextWriter.Null).Run([Misauthored(mistake)]))
        );
    }

    [Fact]
    public void A_new_room_without_rows_is_named_pad_by_pad_and_the_stages_after_a_failure_are_still_checked()
    {
        var described = new StringWriter();

        var faults = new StageCheck(described).Run([
            Misauthored("a room without rows"),
            Misauthored("a room on another"),
            Stage.Define(1, StageTheme.Blossom, _ => throw new InvalidOperationException("Out of paint.")),
            Level2.Scene,
        ]);

        Assert.Equal(
            [
                "UnlockRoom",
                "Till/RegisterStaff/UnlockRegisterStaff",
                "ShowCase Hat/UnlockCaseArea",
                "ShowCase Bag/UnlockCaseArea",
                "FittingRoom 1/UnlockBooth",
                "FittingRoom 2/UnlockBooth",
                "ApparelBackyardStaff 1/UnlockApparelBackyardStaff",
                "The haircut room at (1, 1) lies on the apparel room at (1, 1).",
                "fails with InvalidOperationException: Out of paint.",
            ],
            faults.Select(fault =>
                fault
                    .Replace("Level1: Map/Floor/Room 6/", "")
                    .Replace("Level1: ", "")
                    .Split(": no row of the progression table")[0]
                    .Split(" (in ")[0]
            )
        );
        Assert.Contains("Level2: 5 rooms", $"{described}");
    }

    [Theory]
    [InlineData("money is not conserved")]
    [InlineData("goods are not conserved")]
    [InlineData("has been left off")]
    [InlineData("leaves a chair waiting")]
    public void The_auditor_notices(string violation)
    {
        using var session = Session.InStage("Level1");
        Shortcuts.BuyEverything(session);
        var violations = new List<string>();
        var auditor = new Auditor(session, violations.Add);
        Run(seconds: 5);
        Assert.Empty(violations);

        Break(violation);
        Run(seconds: 120);
        Assert.Contains(violations, found => found.Contains(violation));

        void Run(int seconds)
        {
            for (var frame = 0; frame < seconds * Session.FramesPerSecond && violations.Count == 0; frame++)
            {
                Prompts.CloseAd(new Finger());
                session.Step();
                auditor.AfterFrame();
            }
        }
    }

    [Fact]
    public void The_same_seed_plays_the_same_game_through_crashes_and_chaos()
    {
        Assert.Equal(Play(), Play());

        static string Play()
        {
            var log = new StringWriter();
            using var game = new Playthrough(new(Seed: 5, "Level1", Restarts: 10, ChaosMinutes: 3), log);
            Assert.True(game.Run() is { Finished: true, Violations: 0 }, $"{log}");
            return $"{log}";
        }
    }

    /// <summary>Blossom Street, or a few rooms of it, with one of the mistakes that a newcomer makes.</summary>
    private static SceneDefinition Misauthored(string mistake)
    {
        var table = Stage.TableOf("Level1");
        return mistake switch
        {
            "a fitting room's row left out" => Level(
                Level1.Layout,
                string.Join('\n', table.Split('\n').Where(row => !row.StartsWith("12\t")))
            ),
            "a row too many" => Level(Level1.Layout, table + "\n40\t\t試着室解放\t550\t0\t10\tHide"),
            "a room without rows" => Level(shop =>
            {
                Level1.Layout(shop);
                shop.ApparelRoom(column: 1, row: 3).Racks(Hat, Bag).FittingRooms().StockCarrier();
            }),
            "a room on another" => Level(shop =>
            {
                shop.HaircutRoom(0, 1);
                shop.ApparelRoom(1, 1);
                shop.HaircutRoom(1, 1);
            }),
            "a room away from its way in" => Level(shop =>
            {
                shop.HaircutRoom(0, 1);
                shop.ApparelRoom(2, 1);
            }),
            "four racks" => Level(shop =>
            {
                shop.HaircutRoom(0, 1);
                shop.ApparelRoom(1, 1).Racks(Clothes, Shoes).Racks(Hat, Bag);
            }),
            _ => Level(shop =>
            {
                shop.HaircutRoom(0, 1);
                shop.ApparelRoom(1, 1).Racks(Hat, Clothes, Hat);
            }),
        };

        SceneDefinition Level(Action<StageLayout> layout, string? rows = null) =>
            Stage.Define(1, StageTheme.Blossom, layout, rows ?? table);
    }

    private static void Break(string how)
    {
        switch (how)
        {
            case "a missing reference":
                Scenes.Find<Register>()!.moneyBox = null!;
                break;
            case "a key used twice":
                Scenes.Find<ShowCase>()!.level.constID = Scenes.Find<TryArea>()!.level.constID;
                break;
            case "a walled-in spot":
                Scenes.Find<CustomerStock>()!.workSpace.Object.Blocks(3, 3);
                break;
            case "a gate that stays shut":
                var gate = UnlocksManager.Main.levelLocks[1];

                UnlocksManager.Main.UnlockAreas.ForEach(pad =>
                    pad.nextUnlockStep = Math.Min(pad.nextUnlockStep, gate.UnlockStep - 1)
                );
                break;
            case "money is not conserved":
                DataManager.Main.money.Value++;
                break;
            case "goods are not conserved":
                Player.Main.MyBox.Enqueue(ItemManager.Main.Make(Item.ItemType.Hat, default)!, true);
                break;
            case "has been left off":
                InputManager.Main.SetActive(false);
                break;
            default:
                Scenes.Find<CutStaff>()!.worker.SetSpeed(0);
                break;
        }
    }
}
