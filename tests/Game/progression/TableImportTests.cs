/*
 * Checks how AutoLink turns a tab-separated progression table into the order, prices, modes and
 * chains of a set of pads. The constructor supplies six spots for the five good rows, so the show
 * case is left over, and tests append rows to the table to provoke faults. A failed import has to
 * leave the pads as they were, and a good one may change defaults but not the save.
 */
using System.Globalization;

namespace FringeAndFrock.Tests;

public sealed class TableImportTests : IDisposable
{
    private const string Table =
        "-0\t\tエリア\t0\t0\t9\tFree\n"
        + "0.5\t\t座席LvUP②\t40\t2\t5\tHide\n"
        + "1000.5\t\t美容師解放\t60\t0\t6\tHide\n"
        + "-1\t\tエリア2\t90\t0\t9\tLock\n"
        + "1.25\t\t座席解放\t70\t0\t7\tHide";

    private readonly TestGame game = TestGame.With();
    private readonly UnlocksManager manager = new() { spreadSheet = Table };

    public TableImportTests()
    {
        // The ids are not in the table's order, so a right order afterwards comes from the import.
        // All the pads are made with the same offer, which therefore cannot account for the
        // different types expected later.
        string[] ids =
        [
            "Room A/UnlockRoom",
            "Room B/UnlockRoom",
            "CutSet/UnlockArea (1)",
            "CutSet/UnlockArea (2)",
            "CutStaff/UnlockStaff",
            "ShowCase/UnlockCaseArea",
        ];
        var kit = new StageKit("Test", 1, StageTheme.Blossom, StageCoin.Gold);
        var root = new SceneObject("pads", active: false);
        manager.unlocks =
        [
            .. ids.Select(id => new UnlocksManager.UnlockState(
                id,
                Pads.Add(kit, root, id, Offer.Room, default)
            )),
        ];
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_table_orders_prices_and_chains_the_spots_in_any_locale_without_touching_the_save()
    {
        var locale = CultureInfo.CurrentCulture;
        // In this culture the point groups digits, so a parse that followed it would read 0.5 as
        // 5.
        CultureInfo.CurrentCulture = new("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        manager.AutoLink();
        CultureInfo.CurrentCulture = locale;
        game.Runtime.SetPaused(true);

        var pads = manager.UnlockAreas;
        // Steps are hundredths without the sign or the thousand: -1 gives 100, and both 0.5 and
        // 1000.5 give 50. The next step is the next higher one in the table, so both rows at 50
        // lead to 100, and the last row gets its own step plus one, 126. Area rows end with an Exp
        // of 0 despite the 9 in the table.
        Assert.Equal(
            [
                "Room A/UnlockRoom 0>50 0 0 0 Ready Area",
                "CutSet/UnlockArea (2) 50>100 40 2 5 Hide Facility",
                "CutStaff/UnlockStaff 50>100 60 0 6 Hide Worker",
                "Room B/UnlockRoom 100>125 90 0 0 Lock Area",
                "CutSet/UnlockArea (1) 125>126 70 0 7 Hide Facility",
            ],
            pads.Select(pad =>
                $"{pad.Object.Name} {pad.UnlockStep}>{pad.NextUnlockStep} {pad.NeedCoin.defaultValue} {pad.NeedPaper.defaultValue} {pad.Exp} {(UnlockArea.Mode)pad.mode.defaultValue} {pad.UnlockType}"
            )
        );
        Assert.Equal([pads[0], pads[3]], manager.levelLocks);
        // The expected chains come in pairs, one pair for each room: rows below 1000, then rows
        // above, each with the steps after the room's own. From step 0 these are 50 and 125, and
        // 50; from step 100 they are 125, and none.
        Assert.Equal(
            [
                [pads[1], pads[4]],
                [pads[2]],
                [pads[4]],
                [],
            ],
            manager.unlockNodes.Select(chain => chain.list)
        );
        Assert.Empty(game.Disk.Load());
    }

    [Theory]
    [InlineData("")]
    [InlineData("2\t\tunknown\t1\t0\t1\tHide")]
    [InlineData("2\t\t座席解放\t1\t0\t1\tHide")]
    [InlineData("2,5\t\tラック解放\t1\t0\t1\tHide")]
    [InlineData("2\t\tラック解放\tmany\t0\t1\tHide")]
    [InlineData("2\t\tラック解放\t-40\t0\t1\tHide")]
    [InlineData("2\t\tラック解放\t1\t0\t1\tOpen")]
    public void A_bad_row_is_named_and_nothing_changes(string row)
    {
        var before = manager.UnlockAreas;
        manager.spreadSheet += "\n" + row;

        var fault = Assert.Throws<WiringException>(manager.AutoLink);

        // Rows count from 1 and the table has five, so the added one is row 6, even when it is
        // empty.
        Assert.StartsWith("Row 6 ", fault.Message);
        Assert.Equal(before, manager.UnlockAreas);
        Assert.Empty(manager.levelLocks);
        // The five good rows before the bad one must not have been applied either, so all rows are
        // checked before any pad is changed.
        Assert.All(before, pad => Assert.Equal(0, pad.NeedCoin.defaultValue));
    }

    [Fact]
    public void Every_row_that_finds_no_spot_is_named_and_then_the_spots_left_over()
    {
        manager.spreadSheet = Table + "\n2\t\t座席解放\t1\t0\t1\tHide\n3\t\t受付解放\t1\t0\t1\tHide";

        // The first added row asks for a seat that the table's last row has already taken; the
        // second matches none of the ids.
        Assert.Equal(
            [
                "Row 6 of the progression table finds no pad left for \"座席解放\".",
                "Row 7 of the progression table finds no pad left for \"受付解放\".",
                "ShowCase/UnlockCaseArea: no row of the progression table takes it, as it has too few rows of \"ラック解放\".",
            ],
            Assert.Throws<WiringException>(manager.AutoLink).Faults
        );
        Assert.Empty(manager.Unlisted);

        // The same spot is left over here without a fault: it is reported as one only beside rows
        // that failed, and otherwise just listed in Unlisted.
        manager.spreadSheet = Table;
        manager.AutoLink();
        Assert.Equal(["ShowCase/UnlockCaseArea"], manager.Unlisted.Select(spot => spot.id));
    }
}
