using System.Globalization;

namespace FringeAndFrock.Game;

/// <summary>
/// A line of the progression table. Its tab-separated cells are the step in hundreds (with a minus sign for a
/// gate, 1000 higher in the second chain), a note, the label, coins, paper, experience and the starting mode.
/// </summary>
public sealed record ProgressionRow(
    int Number,
    ProgressionLane Lane,
    int Step,
    ProgressionLabel Label,
    int Coin,
    int Paper,
    int Exp,
    UnlockArea.Mode StartMode
)
{
    public const int SecondChainOffset = 100000;
    private const int StepScale = 100;
    private const int CellCount = 7;

    /// <exception cref="WiringException">A row cannot be read.</exception>
    public static List<ProgressionRow> ParseTable(string table) =>
        [.. table.Split('\n').Select((line, index) => Parse(line, index + 1))];

    private static ProgressionRow Parse(string line, int number)
    {
        var cells = line.Split('\t', StringSplitOptions.TrimEntries);
        if (cells.Length < CellCount)
            throw Fault($"has fewer than {CellCount} cells");

        const NumberStyles stepStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (
            !decimal.TryParse(cells[0], stepStyle, CultureInfo.InvariantCulture, out var hundreds)
            || Math.Abs(hundreds) > int.MaxValue / StepScale
        )
            throw Fault($"has no step in \"{cells[0]}\"");
        var step = (int)(hundreds * StepScale);

        // The sign decides, not the value: the first gate is written "-0".
        var lane =
            cells[0].StartsWith('-') ? ProgressionLane.Gate
            : step >= SecondChainOffset ? ProgressionLane.SecondChain
            : ProgressionLane.FirstChain;
        var exp = Whole(cells[5]);
        return new(
            number,
            lane,
            UnlocksManager.RoundStep(step),
            ProgressionLabel.In(cells[2]) ?? throw Fault($"has no known label in \"{cells[2]}\""),
            Coin: Whole(cells[3]),
            Paper: Whole(cells[4]),
            Exp: lane == ProgressionLane.Gate ? 0 : exp,
            cells[6] switch
            {
                "Free" => UnlockArea.Mode.Ready,
                "Hide" => UnlockArea.Mode.Hide,
                "Lock" => UnlockArea.Mode.Lock,
                _ => throw Fault($"has no starting mode in \"{cells[6]}\""),
            }
        );

        int Whole(string cell) =>
            int.TryParse(cell, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw Fault($"has no whole number in \"{cell}\"");

        WiringException Fault(string what) => new($"Row {number} of the progression table {what}.");
    }
}
