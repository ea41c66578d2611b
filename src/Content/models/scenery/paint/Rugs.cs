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

    /// <summary>A mat with a trellis woven into it.</summary>
    public static void Woven(Sheet sheet, Rect area, Color color, Color piping)
    {
        Bordered(sheet, area, color, piping);
        var field = area.Grown(-0.32f);
        foreach (var x in Spread(field.Min.X, field.Max.X, 0.66f))
        foreach (var z in Spread(field.Min.Y, field.Max.Y, 0.66f))
            sheet.Coat(3).At(x, z).Shape(color.Lighter(0.42f), Outlines.Oval(0.56f, 0.56f, 4));
    }

    /// <summary>A rag rug with a fringe at its west and east ends.</summary>
    public static void Striped(Sheet sheet, Rect area, Color color, Color fringe)
    {
        var body = new Rect(area.Min.X + 0.12f, area.Min.Y, area.Max.X - 0.12f, area.Max.Y);
        foreach (var z in Spread(area.Min.Y, area.Max.Y, 0.17f))
            sheet.Patch(new(area.Min.X, z - 0.04f, area.Max.X, z + 0.04f), color.Lighter(0.3f));
        sheet.Above.Patch(body, color);
        foreach (var x in Spread(body.Min.X, body.Max.X, 0.62f))
        {
            sheet.Coat(2).Patch(new(x - 0.14f, body.Min.Y, x + 0.14f, body.Max.Y), color.Lighter(0.3f));
            sheet.Coat(3).Patch(new(x - 0.035f, body.Min.Y, x + 0.035f, body.Max.Y), fringe);
        }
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
