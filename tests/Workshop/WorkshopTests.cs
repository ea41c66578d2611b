/*
 * Tries out the tools that look for faults in stages: StageCheck on a built scene, StageListCheck
 * on the list of stages, and Auditor and Playthrough on a running game. Most theories pair a
 * phrase with the expected report, and the phrase is a key that Misauthored, Break or a switch in
 * the test turns into real damage. Misauthored changes a layout or table before the scene is
 * built, while Break alters objects that already stand. Each of these switches treats its last
 * case as the default, so a new phrase needs an arm of its own before that one.
 */
using FringeAndFrock.Workshop;
using static FringeAndFrock.Content.HaircutRoom;
using static FringeAndFrock.Game.Item.ItemType;

namespace FringeAndFrock.Tests;

public sealed class WorkshopTests
{
    /// <summary>
    /// Each phrase is a case label in Break, and each fault is only a part of the message. The last
    /// three cases rest on the distances in Level1, so moving its furniture can change what such
    /// small shifts bring about.
    /// </summary>
    public static TheoryData<string, string> Sabotage =>
        new()
        {
            { "a missing reference", "Till: Register.moneyBox is missing" },
            { "a key used twice", "already belongs to" },
            { "a walled-in spot", "Reception: the player cannot walk to it" },
            { "a gate that stays shut", "UnlockRoom: never opens" },
            {
                "a pad a little nearer its counter",
                "UnlockEntranceStaff: takes the coins of a player at work in Map/Lobby/Reception/Reception"
            },
            {
                "a chair's pad a little nearer the side door",
                "CutSet 2/UnlockArea (1): its Face is drawn 0.19 over the Face of Map/Floor/Room 2/UnlockRoom"
            },
            {
                "a carrier's pad a little nearer the first booth",
                "Room 2/ApparelBackyardStaff 1/UnlockApparelBackyardStaff: is open together with Map/Floor/Room 2/FittingRoom 1/UnlockBooth, which it overlaps"
            },
        };

    [Theory]
    [MemberData(nameof(Sabotage))]
    public void The_check_names_faulty_wiring(string sabotage, string fault)
    {
        // Adding to the delegate runs Break after the scene's own build, when there are objects to
        // find. The copy made by "with" leaves Level1 itself as it was.
        var broken = Level1.Stage.Scene with { Build = Level1.Stage.Scene.Build + (() => Break(sabotage)) };

        // Looks for the fault among others, since one piece of broken wiring may lead to several
        // reports.
        Assert.Contains(new StageCheck(TextWriter.Null).Run([broken]), found => found.Contains(fault));
    }

    /// <summary>
    /// Whole messages, apart from the stage's name that the test puts in front. Row 54 is the row
    /// appended to the 53 of Level1, so that number changes with the table. The chair at 4.3 is set
    /// just under the 4.4 that a chair takes.
    /// </summary>
    public static TheoryData<string, string> Mistakes =>
        new()
        {
            {
                "a fitting room's row left out",
                "Map/Floor/Room 4/FittingRoom 2/UnlockBooth: no row of the progression table takes it, as it has too few rows of \"試着室\"."
            },
            { "a row too many", "Row 54 of the progression table finds no pad left for \"試着室\"." },
            { "a room on another", "The haircut room at (1, 1) lies on the apparel room at (1, 1)." },
            {
                "a room away from its way in",
                "The apparel room at (2, 1) is not beside the haircut room at (0, 1), which it is entered from."
            },
            { "four racks", "The apparel room at (1, 1) has room for 3 racks, not 4." },
            { "two racks of a kind", "The apparel room at (1, 1) has two racks of Hat." },
            {
                "two chairs in one place",
                "The haircut room at (0, 1) has a chair at West on the one at West: a chair takes 4.4 of the wall."
            },
            {
                "a chair on the edge of another",
                "The haircut room at (0, 2) has a chair at 4.3 on the one at Middle: a chair takes 4.4 of the wall."
            },
            {
                "the first haircut room without toilets",
                "The haircut room at (0, 1) has no toilets, and the first haircut room needs them: until toilets are open there is no paper, and the gates ask for it."
            },
            {
                "the first chair for sale",
                "The haircut room at (0, 1) has no owned chair, and the first room needs one: a shop opens with no money, and the first lesson is given at it."
            },
            {
                "a store first",
                "The apparel room at (0, 1) has no owned chair, and the first room needs one: a shop opens with no money, and the first lesson is given at it."
            },
        };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void The_check_names_an_authoring_mistake_and_nothing_that_follows_from_it(
        string mistake,
        string fault
    )
    {
        // Assert.Single fails on a second report. That matters for the small layouts, which leave
        // rows of the full table without a pad: only the mistake itself may be named, not those
        // leftovers.
        Assert.Equal(
            $"Level1: {fault}",
            Assert.Single(new StageCheck(TextWriter.Null).Run([Misauthored(mistake)]))
        );
    }

    /// <summary>
    /// Rows are counted from 1, and the faults stand in the order of the rows and, within a row, of
    /// its cells. So row 19 reports its step, cell 0, before its label, cell 2. The most coins is
    /// the largest int, 2147483647, and the highest step is a hundredth of that, rounded down.
    /// </summary>
    public static TheoryData<string, string[]> BadValues =>
        new()
        {
            {
                "coins below nothing",
                ["Row 2 of the progression table has a negative number of coins in \"-40\"."]
            },
            {
                "more coins than can be counted",
                [
                    "Row 3 of the progression table has a number of coins too large in \"99999999999\": the most is 2147483647.",
                ]
            },
            {
                "labels in English",
                [Unknown(5, "chair level 2"), Unknown(7, "chair level 2"), Unknown(19, "chair")]
            },
            {
                "a mistake of every kind",
                [
                    "Row 2 of the progression table has a negative number of coins in \"-40\".",
                    "Row 2 of the progression table has no whole number of rolls of paper in \"two\".",
                    "Row 9 of the progression table has no starting mode in \"Open\".",
                    "Row 19 of the progression table has no step in \"fourteen\".",
                    Unknown(19, "chair"),
                    "Row 30 of the progression table has a negative number of experience points in \"-15\".",
                    "Row 40 of the progression table has a step too large in \"99999999999\": the most is 21474836.",
                    "Row 53 of the progression table has fewer than 7 cells.",
                ]
            },
        };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void The_check_names_every_bad_value_of_a_table_in_one_run(string mistake, string[] faults)
    {
        // Compares the whole list in order, so a bad value must neither hide the ones after it nor
        // bring reports of its consequences.
        Assert.Equal(
            faults.Select(fault => $"Level1: {fault}"),
            new StageCheck(TextWriter.Null).Run([Misauthored(mistake)])
        );
    }

    [Fact]
    public void The_check_names_each_pair_that_an_order_other_than_the_tables_brings_together()
    {
        // The first booth goes into the second chain, where it may wait while the second booth is bought and
        // tidied. The second booth's pad is moved a little towards the first's, which it then overlaps while both
        // are for sale.
        var swapped = Misauthored("the first booth in the other chain");
        // The nudge is added behind the layout's build, because the pad must stand before it can
        // be moved.
        var faults = new StageCheck(TextWriter.Null).Run([
            swapped with
            {
                Build =
                    swapped.Build + (() => Nudge("Room 2/FittingRoom 2/UnlockBooth", -0.6f * Vector3.UnitX)),
            },
        ]);

        // Serves as the start of both expected messages and as the filter below, which drops
        // reports that begin with another pad.
        const string booth = "Level1: Map/Floor/Room 2/FittingRoom 1/UnlockBooth";
        Assert.Equal(
            [
                $"{booth}: takes the coins of a player at work in Map/Floor/Room 2/FittingRoom 2/Booth/Tidy",
                $"{booth}: is open together with Map/Floor/Room 2/FittingRoom 2/UnlockBooth, which it overlaps",
            ],
            faults.Where(fault => fault.StartsWith(booth))
        );
    }

    [Fact]
    public void A_new_room_without_rows_is_named_pad_by_pad_and_the_stages_after_a_failure_are_still_checked()
    {
        var described = new StringWriter();

        // The third stage throws while it is laid out. Level2 comes after it on purpose: its
        // description can only appear if the run goes on past the failure.
        var faults = new StageCheck(described).Run([
            Misauthored("a room without rows"),
            Misauthored("a room on another"),
            (Level1.Stage with { Layout = _ => throw new InvalidOperationException("Out of paint.") }).Scene,
            Level2.Stage.Scene,
        ]);

        // Seven pads of the added room come first, then one fault each from the second and third
        // stages. Level2 must add none. The Select strips the paths and explanations, so "Level1:
        // Map/Floor/Room 6/ShowCase Hat/UnlockCaseArea: no row of the progression table…" becomes
        // "ShowCase Hat/UnlockCaseArea".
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
        // Shows that the stage after the failure was reached and described.
        Assert.Contains("Level2: 5 rooms", $"{described}");
    }

    [Fact]
    public void The_check_describes_a_stage_in_the_words_of_its_table()
    {
        var described = new StringWriter();

        new StageCheck(described).Run([Level1.Stage.Scene]);

        // TrimEntries removes the padding and any carriage return, so the header can be compared
        // exactly below.
        var lines = $"{described}".Split('\n', StringSplitOptions.TrimEntries);
        Assert.StartsWith("Level1: 5 rooms, 53 pads, ", lines[0]);
        // Compares the starting mode of each row, cell 6 in the table, with the fifth word of each
        // listed pad, in order. The listing is taken from below its header up to the first line
        // without a Map path. A header worded differently would leave nothing to compare, and the
        // test would fail. The table may not end in a line break, as an empty row has no cell 6.
        Assert.Equal(
            Stage.TableOf("Level1").Split('\n').Select(row => row.Split('\t')[6]),
            lines
                .SkipWhile(line => line != "step  coins  paper  exp  starts  pad")
                .Skip(1)
                .TakeWhile(line => line.Contains(" Map/"))
                .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[4])
        );
    }

    /// <summary>
    /// A stage left out is reported twice, once for the stage and once for its table, which then
    /// belongs to nobody. Swapped stages are reported in the order of the list, so Level2 comes
    /// first.
    /// </summary>
    public static TheoryData<string, string[]> Lists =>
        new()
        {
            { "as shipped", [] },
            {
                "the last stage left out",
                [
                    $"{Last}: {Last}.Stage is not in Stages.All, so nobody plays it",
                    $"{Last}.tsv: is the progression table of no stage in Stages.All",
                ]
            },
            {
                "the first two swapped",
                [
                    "Level2: is stage 1 in Stages.All, but its number is 2",
                    "Level1: is stage 2 in Stages.All, but its number is 1",
                ]
            },
        };

    /// <summary>
    /// Taken from the list, so the expected messages still fit when a stage is added at the end.
    /// </summary>
    private static string Last => Stages.All[^1].Name;

    [Theory]
    [MemberData(nameof(Lists))]
    public void The_check_names_a_stage_or_table_that_the_list_leaves_out_and_a_stage_out_of_its_place(
        string list,
        string[] faults
    )
    {
        Stage[] listed = list switch
        {
            "as shipped" => [.. Stages.All],
            "the last stage left out" => [.. Stages.All.SkipLast(1)],
            _ => [Stages.All[1], Stages.All[0], .. Stages.All.Skip(2)],
        };

        // Run gets only the list here. The stage and the table that are missing from it must be
        // noticed without the test naming them.
        Assert.Equal(faults, StageListCheck.Run(listed));
    }

    /// <summary>
    /// Stages may share one theme, so the first theme on every stage is no fault, and when that
    /// shared theme has no name it is reported once, for Level1. Two different themes under one
    /// name are a fault, as are two stages with one title. A missing title is reported for each
    /// stage and not as a shared name.
    /// </summary>
    public static TheoryData<string, string[]> Names =>
        new()
        {
            {
                "every stage with the first one's title",
                [
                    .. Stages
                        .All.Skip(1)
                        .Select(stage =>
                            $"{stage.Name}: is called \"{First.Title}\" in the stage menu, as Level1 is"
                        ),
                ]
            },
            {
                "the second theme renamed after the first",
                [$"Level2: its theme and Level1's are two themes named {First.Theme.Name}"]
            },
            { "the first theme on every stage", [] },
            {
                "the second and third stages without a title",
                [
                    "Level2: has no title, so its tile in the stage menu has no name",
                    "Level3: has no title, so its tile in the stage menu has no name",
                ]
            },
            {
                "the first theme unnamed, on every stage",
                ["Level1: its theme has no name, so a fault found in it cannot say which theme it is"]
            },
            {
                "the second and third themes unnamed",
                [
                    "Level2: its theme has no name, so a fault found in it cannot say which theme it is",
                    "Level3: its theme has no name, so a fault found in it cannot say which theme it is",
                ]
            },
        };

    private static Stage First => Stages.All[0];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_check_names_each_stage_or_theme_that_goes_by_the_name_of_another(
        string list,
        string[] faults
    )
    {
        // Made once, so that every stage in the case that uses it carries the very same theme and
        // one report is due for all.
        var nameless = Renamed(First.Theme, "");
        // The default arm gives the second theme an empty name and the third a single space, and
        // both must count as having no name.
        Stage[] listed = list switch
        {
            "every stage with the first one's title" =>
            [
                .. Stages.All.Select(stage => stage with { Title = First.Title }),
            ],
            "the second theme renamed after the first" =>
            [
                First,
                Stages.All[1] with
                {
                    Theme = Renamed(Stages.All[1].Theme, First.Theme.Name),
                },
                .. Stages.All.Skip(2),
            ],
            "the first theme on every stage" =>
            [
                .. Stages.All.Select(stage => stage with { Theme = First.Theme }),
            ],
            "the second and third stages without a title" =>
            [
                First,
                Stages.All[1] with
                {
                    Title = "",
                },
                Stages.All[2] with
                {
                    Title = "",
                },
            ],
            "the first theme unnamed, on every stage" =>
            [
                .. Stages.All.Select(stage => stage with { Theme = nameless }),
            ],
            _ =>
            [
                First,
                Stages.All[1] with
                {
                    Theme = Renamed(Stages.All[1].Theme, ""),
                },
                Stages.All[2] with
                {
                    Theme = Renamed(Stages.All[2].Theme, " "),
                },
            ],
        };

        // Empty lists of defined stages and of tables leave only titles and themes to be reported.
        Assert.Equal(faults, StageListCheck.Run(listed, defined: [], tables: []));
    }

    /// <summary>Another theme that chooses all that <paramref name="theme"/> does, and goes by <paramref name="name"/>.</summary>
    private static StageTheme Renamed(StageTheme theme, string name) =>
        new(
            name,
            theme.Rooms,
            theme.Landscape,
            theme.Furniture,
            theme.Emblem,
            theme.Valance,
            theme.HousePlant,
            theme.Shopfront,
            theme.Tile
        );

    [Fact]
    public void The_check_names_a_stage_without_a_table()
    {
        // A number one past the end gives a name for which there is no table, however many stages
        // the list grows to.
        var unwritten = Stages.All[^1] with { Number = Stages.All.Count + 1 };

        Assert.Equal(
            [
                $"{unwritten.Name}: There is no progression table {unwritten.Name}.tsv among the stages' files.",
            ],
            new StageCheck(TextWriter.Null).Run([unwritten.Scene])
        );
    }

    [Fact]
    public void The_check_names_a_theme_without_a_look_for_the_rooms()
    {
        var blossom = StageTheme.Blossom;
        // Everything is borrowed from a complete theme except the room looks, of which only the
        // first is passed on. The lobby needs one and the rooms at least one more, so this is one
        // too few.
        var bare = new StageTheme(
            "Bare",
            [blossom.Rooms[0]],
            blossom.Landscape,
            blossom.Furniture,
            blossom.Emblem,
            blossom.Valance,
            blossom.HousePlant,
            blossom.Shopfront,
            blossom.Tile
        );

        Assert.Equal(
            [
                "Level1: The theme Bare needs a room look for the lobby and at least one more for the rooms, and has 1 in all.",
            ],
            new StageCheck(TextWriter.Null).Run([(Level1.Stage with { Theme = bare }).Scene])
        );
    }

    [Theory]
    [InlineData("money is not conserved")]
    [InlineData("goods are not conserved")]
    [InlineData("has been left off")]
    [InlineData("leaves a chair waiting")]
    public void The_auditor_notices(string violation)
    {
        using var session = Session.InStage("Level1");
        // With everything bought, the staff and goods that the cases of Break tamper with are all
        // in the shop.
        Shortcuts.BuyEverything(session);
        var violations = new List<string>();
        var auditor = new Auditor(session, violations.Add);
        // A quiet stretch first: if the auditor complained about an untouched game, the later
        // finding would prove nothing about the damage.
        Audit(session, auditor, violations, seconds: 5);
        Assert.Empty(violations);

        // The expected words are also the key for Break, so one string picks the damage and the
        // report to look for.
        Break(violation);
        // Two minutes is only the upper limit, because some damage shows at once and some only
        // after a wait. Audit stops after the first frame with a finding, so the expected one must
        // be among those of that frame.
        Audit(session, auditor, violations, seconds: 120);
        Assert.Contains(violations, found => found.Contains(violation));
    }

    [Fact]
    public void The_auditor_names_a_pad_that_opened_before_the_one_before_it_was_bought()
    {
        using var session = Session.InStage("Level1");
        var finger = new Finger();
        // Five purchases put the shop midway, with pads bought and pads still to come. The step
        // after each purchase lets the game act on it.
        while (session.Shop!.Bought < 5)
        {
            Shortcuts.BuyNext(session.Shop, finger);
            session.Step();
        }
        var violations = new List<string>();
        var auditor = new Auditor(session, violations.Add);
        Audit(session, auditor, violations, seconds: 5);
        Assert.Empty(violations);

        // The walk along each chain, opening every pad that has been reached, bought before it or not.
        foreach (var pad in UnlocksManager.Main.unlockNodes.SelectMany(chain => chain.list))
            pad.UpdateUnlockMode(DataManager.Main.unlockStep.Value);
        // The loop above touched every pad in every chain, yet the whole list of findings must be
        // this one pad, named together with the one that should have been bought before it.
        Audit(session, auditor, violations, seconds: 5);

        Assert.Equal(
            [
                "Map/Floor/Room 1/CutStaff/LevelUpStaff2 opened before Map/Lobby/Reception/EntranceStaff/UnlockEntranceStaff was bought",
            ],
            violations
        );
    }

    [Fact]
    public void The_same_seed_plays_the_same_game_through_crashes_and_chaos()
    {
        // Compares the complete logs of two separate runs, so any difference that reaches the log
        // fails the test.
        Assert.Equal(Play(), Play());

        static string Play()
        {
            var log = new StringWriter();
            using var game = new Playthrough(new(Seed: 5, "Level1", Restarts: 10, ChaosMinutes: 3), log);
            // Equal logs alone would also pass if both runs failed in the same way, so each run
            // must finish without violations too. The log is shown when it does not.
            Assert.True(game.Run() is { Finished: true, Violations: 0 }, $"{log}");
            return $"{log}";
        }
    }

    /// <summary>Plays on under the auditor's eyes until it finds something, or the time is up.</summary>
    private static void Audit(Session session, Auditor auditor, List<string> violations, int seconds)
    {
        // Tests the list before each frame, so the list must be empty on entry: with a finding
        // already in it, no frame would run.
        for (var frame = 0; frame < seconds * Session.FramesPerSecond && violations.Count == 0; frame++)
        {
            // An open ad is closed before each frame, so that it does not hold up the play being
            // audited.
            Prompts.CloseAd(new Finger());
            session.Step();
            // Comes after the step, as the auditor judges the state that the frame has left
            // behind.
            auditor.AfterFrame();
        }
    }

    /// <summary>Blossom Street, or a few rooms of it, with one of the mistakes that a newcomer makes.</summary>
    private static SceneDefinition Misauthored(string mistake)
    {
        // Rows are lines and cells are split by tabs: cell 0 is the step, 2 the label, 3 the
        // coins, 4 the paper, 5 the experience and 6 the starting mode.
        var table = Stage.TableOf("Level1");
        // Table mistakes keep the layout of Level1, and layout mistakes keep its table. The row
        // left out is found by "12" with its tab, so a step of 120 would not match. For the booth
        // in the other chain, rows 14 and 15 trade cells 1 to 6 and keep cell 0, so the order of
        // the steps stays as it was.
        return mistake switch
        {
            "a fitting room's row left out" => Level(
                Level1.Layout,
                string.Join('\n', table.Split('\n').Where(row => !row.StartsWith("12\t")))
            ),
            "a row too many" => Level(Level1.Layout, table + "\n40\t\t試着室解放\t550\t0\t10\tHide"),
            "the first booth in the other chain" => Level(
                Level1.Layout,
                Edited(table, [.. Enumerable.Range(1, 6).SelectMany(cell => Swapped(table, 14, 15, cell))])
            ),
            "coins below nothing" => Level(Level1.Layout, Edited(table, (2, 3, "-40"))),
            "more coins than can be counted" => Level(Level1.Layout, Edited(table, (3, 3, "99999999999"))),
            "labels in English" => Level(
                Level1.Layout,
                Edited(table, (5, 2, "chair level 2"), (7, 2, "chair level 2"), (19, 2, "chair"))
            ),
            "a mistake of every kind" => Level(
                Level1.Layout,
                Edited(
                    table,
                    (2, 3, "-40"),
                    (2, 4, "two"),
                    (9, 6, "Open"),
                    (19, 0, "fourteen"),
                    (19, 2, "chair"),
                    (30, 5, "-15"),
                    (40, 0, "99999999999"),
                    (53, 6, null)
                )
            ),
            "a room without rows" => Level(shop =>
            {
                // The five rooms of Level1 are laid out first, so the added one becomes Room 6,
                // and the table has no rows to spare for it.
                Level1.Layout(shop);
                shop.ApparelRoom(column: 1, row: 3).Racks(Hat, Bag).FittingRooms().StockCarrier();
            }),
            "a room on another" => Level(shop =>
            {
                // This first room has neither an owned chair nor toilets, which other cases report
                // as mistakes. Here the overlap alone must be named, and it is the later room that
                // gets the blame.
                shop.HaircutRoom(0, 1);
                shop.ApparelRoom(1, 1);
                shop.HaircutRoom(1, 1);
            }),
            "a room away from its way in" => Level(shop =>
            {
                // Column 1 stays empty, so the two rooms have no wall in common.
                shop.HaircutRoom(0, 1);
                shop.ApparelRoom(2, 1);
            }),
            "four racks" => Level(shop =>
            {
                shop.HaircutRoom(0, 1);
                // Racks adds to the racks already there: two calls of two make four, one more than
                // the room holds.
                shop.ApparelRoom(1, 1).Racks(Clothes, Shoes).Racks(Hat, Bag);
            }),
            "two racks of a kind" => Level(shop =>
            {
                shop.HaircutRoom(0, 1);
                // Another kind stands between the two racks of Hat, so comparing neighbours alone
                // would not find the pair.
                shop.ApparelRoom(1, 1).Racks(Hat, Clothes, Hat);
            }),
            "two chairs in one place" => Level(shop =>
            {
                // The owned chair and the toilets meet the rules for a first room, which leaves
                // the shared place as the only mistake.
                shop.HaircutRoom(0, 1).Chair(West, owned: true).Chair(West).Toilets();
                shop.ApparelRoom(1, 1).Racks(Clothes);
            }),
            "a chair on the edge of another" => Level(shop =>
            {
                shop.HaircutRoom(0, 1).Chair(West, owned: true).Chair(East).Toilets();
                shop.ApparelRoom(1, 1).Racks(Clothes);
                // The crowded wall is in a second haircut room, while the first is complete, so
                // the check has to look beyond the first.
                shop.HaircutRoom(0, 2).Chair(Middle).Chair(4.3f);
            }),
            // A later salon may do without toilets, and a later chair may be for sale.
            "the first haircut room without toilets" => Level(shop =>
            {
                // Has the owned chair that a first room needs, and lacks only the toilets.
                shop.HaircutRoom(0, 1).Chair(West, owned: true).Chair(East).Stylist();
                shop.ApparelRoom(1, 1).Racks(Clothes);
                shop.HaircutRoom(0, 2).Chair(West);
            }),
            "the first chair for sale" => Level(shop =>
            {
                // Neither chair is passed as owned, so both are for sale. The toilets are there to
                // keep the other rule for a first haircut room.
                shop.HaircutRoom(0, 1).Chair(West).Chair(East).Toilets(paperShelf: false);
                shop.ApparelRoom(1, 1).Racks(Clothes);
            }),
            _ => Level(shop =>
            {
                // The owned chair is in the second room. It does not count, because the rule is
                // about the room laid out first.
                shop.ApparelRoom(0, 1).Racks(Clothes);
                shop.HaircutRoom(1, 1).Chair(West, owned: true).Toilets();
            }),
        };

        // Only the layout and the table are replaced, so the stage is still called Level1 and the
        // expected messages begin with that name. Without rows it gets the unchanged table.
        SceneDefinition Level(Action<StageLayout> layout, string? rows = null) =>
            (Level1.Stage with { Layout = layout, Table = rows ?? table }).Scene;
    }

    /// <summary>The table with the given cells of the given rows, counted from 1 and 0, replaced; a null drops the cell.</summary>
    private static string Edited(string table, params (int Row, int Cell, string? Value)[] edits)
    {
        var rows = table.Split('\n').Select(row => row.Split('\t').ToList()).ToList();
        // Works from the highest cell down, because dropping a cell moves the later ones to the
        // left. If cell 3 of a row were dropped first, an edit meant for cell 5 would land on the
        // old cell 6.
        foreach (var (row, cell, value) in edits.OrderByDescending(edit => edit.Cell))
            if (value is null)
                rows[row - 1].RemoveAt(cell);
            else
                rows[row - 1][cell] = value;
        return string.Join('\n', rows.Select(cells => string.Join('\t', cells)));
    }

    /// <summary>The edits that give each of two rows, counted from 1, the other's cell.</summary>
    private static (int Row, int Cell, string? Value)[] Swapped(string table, int row, int other, int cell)
    {
        // Both values are read from the unedited table, so neither edit can see the other's
        // result. If cell 3 holds 100 in row 14 and 200 in row 15, the edits are (14, 3, "200")
        // and (15, 3, "100").
        var rows = table.Split('\n');
        return
        [
            (row, cell, rows[other - 1].Split('\t')[cell]),
            (other, cell, rows[row - 1].Split('\t')[cell]),
        ];
    }

    /// <summary>
    /// Builds the full message, with the known labels in the order in which the check lists them. A
    /// label added to the check has to be added here at the same place.
    /// </summary>
    private static string Unknown(int row, string label) =>
        $"Row {row} of the progression table has no known label in \"{label}\": a label holds one of "
        + "座席解放, 座席LvUP②, 座席LvUP③, 美容師解放, 美容師LvUP②, 美容師LvUP③, トイレ解放, トイレスタッフ解放, エリア, "
        + "受付解放, レジスタッフ解放, ラック解放, 試着室, BYスタッフ解放.";

    /// <summary>
    /// Single throws unless exactly one pad's path ends this way, so a renamed or ambiguous pad
    /// stops the test instead of moving the wrong one.
    /// </summary>
    private static void Nudge(string pad, Vector3 by) =>
        Scenes.FindAll<UnlockArea>().Single(each => each.Object.Path.EndsWith(pad)).Object.Position += by;

    /// <summary>
    /// Acts on whatever scene is current, so it must run after the objects are built: as the last
    /// part of a scene's Build, or in the middle of a session.
    /// </summary>
    private static void Break(string how)
    {
        switch (how)
        {
            case "a missing reference":
                Scenes.Find<Register>()!.moneyBox = null!;
                break;
            case "a key used twice":
                // Gives the showcase's level the key of the fitting area's level, so two saved
                // values claim one key.
                Scenes.Find<ShowCase>()!.level.constID = Scenes.Find<TryArea>()!.level.constID;
                break;
            case "a walled-in spot":
                // Makes the spot's own object an obstacle, which leaves no way to walk to it.
                Scenes.Find<CustomerStock>()!.workSpace.Object.Blocks(3, 3);
                break;
            case "a gate that stays shut":
                var gate = UnlocksManager.Main.levelLocks[1];

                // Caps the step that each purchase leads to at one below the gate's. For a gate at
                // step 12, pads leading to 12 or 20 now lead to 11 and one leading to 7 is
                // unchanged, so no purchase reaches the gate.
                UnlocksManager.Main.UnlockAreas.ForEach(pad =>
                    pad.nextUnlockStep = Math.Min(pad.nextUnlockStep, gate.UnlockStep - 1)
                );
                break;
            case "a pad a little nearer its counter":
                var pad = Scenes
                    .FindAll<UnlockArea>()
                    .Single(pad => pad.Object.Name == "UnlockEntranceStaff");
                // A tenth of a unit is enough to bring the pad within reach of a player who is
                // working at the counter.
                pad.Object.Position += 0.1f * Vector3.UnitX;
                break;
            case "a chair's pad a little nearer the side door":
                Nudge("Room 1/CutSet 2/UnlockArea (1)", 0.4f * Vector3.UnitX);
                break;
            case "a carrier's pad a little nearer the first booth":
                Nudge("Room 2/ApparelBackyardStaff 1/UnlockApparelBackyardStaff", 0.1f * Vector3.UnitX);
                break;
            case "money is not conserved":
                // Adds a coin that nobody paid, so the balance no longer agrees with what was
                // earned and spent.
                DataManager.Main.money.Value++;
                break;
            case "goods are not conserved":
                // Puts a hat straight into the player's hands, without taking it from any supply.
                Player.Main.MyBox.Enqueue(ItemManager.Main.Make(Item.ItemType.Hat, default)!, true);
                break;
            case "has been left off":
                // Switches the player's input off with nothing under way that would switch it on
                // again.
                InputManager.Main.SetActive(false);
                break;
            default:
                // Stands for "leaves a chair waiting": a stylist with no speed never arrives at
                // the chair that needs work.
                Scenes.Find<CutStaff>()!.worker.SetSpeed(0);
                break;
        }
    }
}
