using static FringeAndFrock.Content.Placing;

namespace FringeAndFrock.Content;

/// <summary>Rugs and mats. Each uses up to five coats.</summary>
internal static class Rugs
{
    public static void Bordered(Sheet sheet, Rect area, Color color, Color piping, float rounding = 0.35f)
    {
        sheet.Rounded(area, rounding, color);
        sheet.Above.Rounded(area.Grown(-0.13f), rounding * 0.8f, piping);
        sheet.Coat(2).Rounded(area.Grown(-0.2f), rounding * 0.65f, color.Lighter(0.22f));
    }

    /// <summary>A long rug from south to north with a row of lozenges down its middle.</summary>
    public static void Runner(Sheet sheet, Rect area, Color color, Color piping)
    {
        Bordered(sheet, area, color, piping, rounding: 0.22f);
        foreach (var z in Spread(area.Min.Y + 0.3f, area.Max.Y - 0.3f, 0.85f))
            sheet.Coat(3).At(area.Center.X, z).Shape(color.Lighter(0.45f), Outlines.Oval(0.4f, 0.5f, 4));
    }

    /// <summary>A round rug with a scalloped edge, centred on the sheet's origin.</summary>
    public static void Doily(Sheet sheet, float radius, Color color, Color piping)
    {
        const int scallops = 20;
        for (var i = 0; i < scallops; i++)
            sheet
                .At(0, 0, radius, 360f * i / scallops)
                .Shape(piping, Sheet.Arc(new(0.86f, 0), 0.14f, -100, 100, steps: 5));
        sheet.Above.Dot(default, 0.88f * radius, color);
        sheet.Coat(2).Dot(default, 0.76f * radius, color.Lighter(0.25f));
    }

    /// <summary>A stretch of another floor covering, set in a metal edge.</summary>
    public static void Inlay(Sheet sheet, Rect area, Finish finish, Color edge)
    {
        finish.Cover(sheet.Within(area));
        sheet.Coat(3).Frame(area, 0.09f, edge);
    }
}
