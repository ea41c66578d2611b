namespace FringeAndFrock.Game;

// These run while a stage is being assembled. Each either succeeds or throws before it has changed anything.
public sealed partial class UnlocksManager
{
    public static int RoundStep(int step) =>
        Math.Abs(step) is var size && size >= ProgressionRow.SecondChainOffset
            ? size - ProgressionRow.SecondChainOffset
            : size;

    /// <summary>Puts <see cref="unlocks"/> into the table's order. The spots it does not list are dropped into <see cref="Unlisted"/>.</summary>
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

    /// <summary>The spots that the table left out at the last sort. They take no part in the stage.</summary>
    public IReadOnlyList<UnlockState> Unlisted { get; private set; } = [];

    /// <summary>
    /// Rows of one label take their spots in the order they were built, so a row left out of the middle shows as
    /// the last spot of its label going spare.
    /// </summary>
    public static string NoRowFor(UnlockState spot) =>
        ProgressionLabel.All.FirstOrDefault(label => label.Fits(spot.id)) is { } label
            ? $"{spot.id}: no row of the progression table takes it, as it has too few rows of \"{label.Word}\"."
            : $"{spot.id}: no label of the progression table fits it.";

    /// <summary>An authoring hook. The table decides which spots take part, so there is nothing to collect.</summary>
    public void AutoInit() { }

    private void SortUnlocks(List<ProgressionRow> rows)
    {
        var remaining = new List<UnlockState>(unlocks);
        var sorted = new List<UnlockState>();
        var homeless = new List<ProgressionRow>();
        foreach (var row in rows)
        {
            if (remaining.Find(spot => row.Label.Fits(spot.id)) is { } match)
            {
                remaining.Remove(match);
                sorted.Add(match);
            }
            else
                homeless.Add(row);
        }

        // The spots left over are named after the rows: a row that finds none has often been given the wrong
        // label, and the spot it was meant for is among them.
        if (homeless.Count > 0)
            throw new WiringException([
                .. homeless.Select(row =>
                    $"Row {row.Number} of the progression table finds no pad left for \"{row.Label.Word}\"."
                ),
                .. remaining.Select(NoRowFor),
            ]);

        unlocks = sorted;
        Unlisted = remaining;
        foreach (var row in unlocks)
            row.unlockArea.Object.SetActive(true);
    }

    /// <summary>A row's id while it is being edited.</summary>
    public sealed class EditIdSet(string initialId)
    {
        public string id = initialId;
    }
}
