using FringeAndFrock.Workshop;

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
