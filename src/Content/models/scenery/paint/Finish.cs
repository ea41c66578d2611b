namespace FringeAndFrock.Content;

/// <summary>A floor covering or a wallpaper: a figure repeated over a plain ground.</summary>
/// <param name="Repeat">The size of one repeat of the figure.</param>
internal sealed record Finish(Color Ground, Vector2 Repeat, Finish.Figure Draw)
{
    /// <summary>Paints one repeat round the sheet's origin.</summary>
    public delegate void Figure(Sheet sheet, int column, int row);

    /// <summary>Covers the sheet's area, using up to three coats.</summary>
    public void Cover(Sheet sheet)
    {
        sheet.Fill(Ground);
        var (first, last) = (sheet.Area.Min / Repeat, sheet.Area.Max / Repeat);
        for (var row = (int)MathF.Floor(first.Y) - 1; row <= last.Y + 1; row++)
        for (var column = (int)MathF.Floor(first.X) - 1; column <= last.X + 1; column++)
            Draw(sheet.Above.At(new Vector2(column, row) * Repeat), column, row);
    }
}
