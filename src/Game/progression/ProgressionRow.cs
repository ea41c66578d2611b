using System.Globalization;
using System.Numerics;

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

    /// <summary>The words in which the table gives how a pad starts.</summary>
    private static readonly (string Word, UnlockArea.Mode Mode)[] StartingModes =
    [
        ("Free", UnlockArea.Mode.Ready),
        ("Hide", UnlockArea.Mode.Hide),
        ("Lock", UnlockArea.Mode.Lock),
    ];

    private static readonly string KnownLabels = string.Join(
        ", ",
        ProgressionLabel.All.Select(label => label.Word)
    );

    /// <summary>How the table writes a pad's starting mode.</summary>
    public static string WordOf(UnlockArea.Mode mode) =>
        StartingModes.First(known => known.Mode == mode).Word;

    /// <summary>Reads every row before it gives up, so that one run names all that is wrong.</summary>
    /// <exception cref="WiringException">A row cannot be read.</exception>
    public static List<ProgressionRow> ParseTable(string table)
    {
        var rows = new List<ProgressionRow>();
        var faults = new List<string>();
        foreach (var (index, line) in table.Split('\n').Index())
            if (Parse(line, index + 1, faults) is { } row)
                rows.Add(row);
        return faults.Count == 0 ? rows : throw new WiringException(faults);
    }

    /// <returns>Null when the row has a fault; each of its faults is added to <paramref name="faults"/>.</returns>
    private static ProgressionRow? Parse(string line, int number, List<string> faults)
    {
        var found = faults.Count;
        var cells = line.Split('\t', StringSplitOptions.TrimEntries);
        if (cells.Length < CellCount)
        {
            Fault($"has fewer than {CellCount} cells");
            return null;
        }

        var step = Step(cells[0]);
        // The sign decides, not the value: the first gate is written "-0".
        var lane =
            cells[0].StartsWith('-') ? ProgressionLane.Gate
            : step >= SecondChainOffset ? ProgressionLane.SecondChain
            : ProgressionLane.FirstChain;
        var label = ProgressionLabel.In(cells[2]);
        if (label is null)
            Fault($"has no known label in \"{cells[2]}\": a label holds one of {KnownLabels}");
        var (coin, paper, exp) = (
            Count(cells[3], "coins"),
            Count(cells[4], "rolls of paper"),
            Count(cells[5], "experience points")
        );
        var mode = StartingModes
            .Where(known => known.Word == cells[6])
            .Select(known => (UnlockArea.Mode?)known.Mode)
            .FirstOrDefault();
        if (mode is null)
            Fault($"has no starting mode in \"{cells[6]}\"");

        if (faults.Count > found)
            return null;
        return new(
            number,
            lane,
            UnlocksManager.RoundStep(step),
            label!,
            coin,
            paper,
            lane == ProgressionLane.Gate ? 0 : exp,
            mode!.Value
        );

        int Step(string cell)
        {
            const NumberStyles style = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
            const int most = int.MaxValue / StepScale;
            if (!decimal.TryParse(cell, style, CultureInfo.InvariantCulture, out var hundreds))
                Fault($"has no step in \"{cell}\"");
            else if (Math.Abs(hundreds) > most)
                Fault($"has a step too large in \"{cell}\": the most is {most}");
            else
                return (int)(hundreds * StepScale);
            return 0;
        }

        // A cost below nothing would be paid the moment its pad opens, and the pad bought for free.
        int Count(string cell, string what)
        {
            if (!BigInteger.TryParse(cell, CultureInfo.InvariantCulture, out var whole))
                Fault($"has no whole number of {what} in \"{cell}\"");
            else if (whole < 0)
                Fault($"has a negative number of {what} in \"{cell}\"");
            else if (whole > int.MaxValue)
                Fault($"has a number of {what} too large in \"{cell}\": the most is {int.MaxValue}");
            else
                return (int)whole;
            return 0;
        }

        void Fault(string what) => faults.Add($"Row {number} of the progression table {what}.");
    }
}
