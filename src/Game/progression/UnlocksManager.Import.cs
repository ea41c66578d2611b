namespace FringeAndFrock.Game;

// These run while a stage is being assembled. Each either succeeds or throws before it has changed anything.
public sealed partial class UnlocksManager
{
    public static int RoundStep(int step) =>
        Math.Abs(step) is var size && size >= ProgressionRow.SecondChainOffset
            ? size - ProgressionRow.SecondChainOffset
            : size;

    /// <summary>Puts <see cref="unlocks"/> into the table's order, dropping the spots that it does not list.</summary>
    /// <exception cref="WiringException">A row cannot be read, or finds no spot.</exception>
    public void SortUnlocksFromSpreadSheet() => SortUnlocks(ProgressionRow.ParseTable(spreadSheet));

    /// <summary>Gives every spot its row's numbers, and rebuilds the gates and chains.</summary>
    /// <exception cref="WiringException">A row cannot be read, or finds no spot.</exception>
    public void AutoLink()
    {
        var rows = ProgressionRow.ParseTable(spreadSheet);
        SortUnlocks(rows);

        var placed = rows.Zip(UnlockAreas, (row, area) => (row, area)).ToList();
        foreach (var (row, area) in placed)
        {
            area.SetProperty(row.Coin, row.Step, row.Exp, row.StartMode, row.Label.Type, row.Paper);
            area.SetNextStep(
                rows.Select(other => other.Step)
                    .Where(step => step > row.Step)
                    .DefaultIfEmpty(row.Step + 1)
                    .Min()
            );
        }

        var lanes = placed
            .OrderBy(each => each.area.UnlockStep)
            .ToLookup(each => each.row.Lane, each => each.area);
        levelLocks = [.. lanes[ProgressionLane.Gate]];
        unlockNodes =
        [
            .. from gate in levelLocks
            from lane in new[] { ProgressionLane.FirstChain, ProgressionLane.SecondChain }
            select new UnlockNode
            {
                list = [.. lanes[lane].Where(area => area.UnlockStep > gate.UnlockStep)],
            },
        ];
    }

    /// <summary>An authoring hook. The table decides which spots take part, so there is nothing to collect.</summary>
    public void AutoInit() { }

    private void SortUnlocks(List<ProgressionRow> rows)
    {
        var remaining = new List<UnlockState>(unlocks);
        var sorted = new List<UnlockState>();
        foreach (var row in rows)
        {
            var match =
                remaining.Find(spot => row.Label.Fits(spot.id))
                ?? throw new WiringException(
                    $"Row {row.Number} of the progression table finds no spot left for \"{row.Label.Word}\"."
                );
            remaining.Remove(match);
            sorted.Add(match);
        }

        unlocks = sorted;
        foreach (var row in unlocks)
            row.unlockArea.Object.SetActive(true);
    }

    /// <summary>A row's id while it is being edited.</summary>
    public sealed class EditIdSet(string initialId)
    {
        public string id = initialId;
    }
}
