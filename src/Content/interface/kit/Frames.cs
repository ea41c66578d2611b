using VelmoraKit.Common;

namespace FringeAndFrock.Content;

/// <summary>What dialogs and panels are mounted in.</summary>
public static class Frames
{
    /// <summary>Keeps every touch from what lies under the screen. Only the dimming fades in: the barrier is there at once.</summary>
    public static Widget Modal(this Widget screen, bool dims = true)
    {
        if (screen.Get<Cover>() is null)
            screen.Add(new Cover());
        screen.Fill("Barrier").Add(new Image { Color = Color.Clear, TakesTouches = true });
        if (dims)
            screen.Fill("Shade").Enters(Transitions.Fade).Add(new Image { Color = Skin.Shade });
        return screen;
    }

    /// <summary>A panel under a titled ribbon. It takes the touches that land on it.</summary>
    public static Widget Card(
        this Widget parent,
        string title,
        Picture panel,
        Picture ribbon,
        Vector2 at = default,
        Vector2? anchor = null
    )
    {
        var paper = parent.Show("Card", panel, at, anchor: anchor);
        paper.TakesTouches = true;
        var banner = paper.Widget.Show("Ribbon", ribbon, new(0, panel.Size.Y / 2 - 6)).Widget;
        var lettering = ribbon.Size.X > 400 ? TextStyles.Title : TextStyles.Outlined(35);
        banner.Write("Title", title, lettering, new(0, 12), ribbon.Size.X - 120);
        return paper.Widget;
    }

    /// <summary>An empty widget that holds others.</summary>
    public static Widget Group(
        this Widget parent,
        string name,
        Vector2 at = default,
        Vector2? anchor = null
    ) => parent.Place(name, at, Vector2.Zero, anchor);

    /// <summary>The part of the screen that no notch covers.</summary>
    internal static Widget SafeArea(this Widget screen)
    {
        var area = screen.Fill("Safe area");
        area.Add(new SafeAreaFitter { safeAreaContent = area });
        return area;
    }

    /// <summary>The safe area, less the banner's strip.</summary>
    internal static Widget AboveBanner(this Widget screen)
    {
        var area = screen.Fill("Above banner");
        area.Add(new SafeAreaBanner());
        return area;
    }
}
