/*
 * Lays out two button slots on the right edge, with a tinted tab behind them. Build fills the
 * upper slot and gives LatestFocusManager both a full-height and a half-height backing along with
 * the button. StageMenuView fills the lower slot through the shared Button and HalfBacking
 * methods, so both buttons keep the same look and alignment.
 */
namespace FringeAndFrock.Content;

/// <summary>The tab on the screen's right edge: the latest-spot button above, the stage menu's button below.</summary>
internal static class Dock
{
    public static readonly Vector2 LowerSlot = new(-40, -202);

    private static readonly Vector2 UpperSlot = new(-40, -132);
    private static readonly SvgPicture Key = Skin.Button(58, 62, Gloss.Cream);
    private static readonly SvgPicture HalfTab = Skin.Patch(110, 78, 26, Palette.Violet);
    /// <summary>
    /// The slots are 70 apart, so the full tab is 78 + 70 = 148 high. Both slot fields have to stay
    /// above this one, because static fields initialise in written order.
    /// </summary>
    private static readonly SvgPicture FullTab = Skin.Patch(
        110,
        78 + UpperSlot.Y - LowerSlot.Y,
        26,
        Palette.Violet
    );

    public static void Build(Widget area)
    {
        // Centred midway between the slots, at y = -167, the full tab runs from -93 to -241,
        // exactly the outer edges of two half tabs.
        var full = Backing(area, FullTab, (UpperSlot + LowerSlot) / 2);
        var half = HalfBacking(area, UpperSlot);
        var latest = Button(area, "Latest spot", Icons.Target, UpperSlot);
        // The manager is looked up at the click, so it need not exist while the HUD is being
        // built.
        latest.Clicked += () => UnlocksManager.Main.LatestFocus();
        area.Add(
            new LatestFocusManager
            {
                mainObject = latest.Object,
                bgFull = full,
                bgHalf = half,
            }
        );
    }

    public static Button Button(Widget area, string name, Picture icon, Vector2 slot)
    {
        var button = area.PictureButton(name, Key, slot, Anchors.TopRight);
        button.Widget().Show("Icon", icon, new(0, Skin.FaceRise - 1), 0.66f);
        return button;
    }

    public static Widget HalfBacking(Widget area, Vector2 slot) => Backing(area, HalfTab, slot);

    private static Widget Backing(Widget area, Picture tab, Vector2 at)
    {
        // The shift puts the tab's centre at -22. Being 110 wide, it reaches 33 past the area's
        // edge, which takes its right-hand corners, of radius 26, beyond that edge.
        var backing = area.Show("Tab", tab, at + new Vector2(18, 0), anchor: Anchors.TopRight);
        backing.Color = Color.White with { A = 0.8f };
        return backing.Widget;
    }
}
