/*
 * Builds the stage menu: a dock button that opens it, a card with one slot per destination, and a
 * question card over a touch-blocking shade. Destinations is the shared source, and the slots, the
 * StageButtons and the question's preview all follow its order. Build creates the widgets first
 * and then hands them to a MapMenu, whose animator comes from StageMenuMotion. Choosing a tile
 * updates the preview here, while opening, closing and the answers belong to MapMenu.
 */
namespace FringeAndFrock.Content;

/// <summary>The menu of shops, its button in the dock, and the question before leaving.</summary>
internal static class StageMenuView
{
    private const int Columns = 2;
    private static readonly Vector2 SlotSpacing = new(196, 186);
    private static readonly SvgPicture Ribbon = Skin.Ribbon(380, Gloss.Teal);
    private static readonly SvgPicture LockedTile = Skin.Patch(182, 172, 26, Skin.Hollow);
    private static readonly SvgPicture HerePlate = Skin.Pill(132, 32, Gloss.Green);
    private static readonly SvgPicture Dot = Skin.Pill(26, 27, Gloss.Pink);
    private static readonly SvgPicture QuestionPanel = Skin.Panel(400, 420);
    private static readonly SvgPicture QuestionRibbon = Skin.Ribbon(470, Gloss.Teal);
    private static readonly ButtonFace Yes = new(156, 76, Gloss.Green);
    private static readonly ButtonFace No = new(156, 76, Gloss.Pink);

    /// <summary>
    /// One entry per stage in the order of Stages.All, followed by a "Coming Soon" entry with an
    /// empty scene name. Rows and Panel are computed from this array, and static fields initialise
    /// in the order they are written, so it has to stay above them.
    /// </summary>
    private static readonly Destination[] Destinations =
    [
        .. Stages.All.Select(stage => new Destination(
            stage.Name,
            stage.Title,
            stage.Theme.Shopfront,
            Tile(stage.Theme.Tile)
        )),
        new("", "Coming Soon", Shopfronts.Unbuilt, Tile(Gloss.Slate)),
    ];

    /// <summary>
    /// Division rounded up: four destinations give (4 + 1) / 2 = 2 rows, and five give (5 + 1) / 2
    /// = 3.
    /// </summary>
    private static readonly int Rows = (Destinations.Length + Columns - 1) / Columns;

    // Two rows leave the panel its first height; each more adds one.
    private static readonly SvgPicture Panel = Skin.Panel(440, 470 + (Rows - 2) * SlotSpacing.Y);

    public static void Build()
    {
        var screen = Canvas.OnScreen("Stage menu", CanvasOrder.StageMenu);
        var area = screen.SafeArea();
        // LowerSlot is the half of the dock that Dock.Build leaves without a button; this menu
        // supplies its own backing and button there.
        var backing = Dock.HalfBacking(area, Dock.LowerSlot);
        var opener = Dock.Button(area, "Stages", Icons.Map, Dock.LowerSlot);
        var mark = opener.Widget().Show("New", Dot, new(-25, 26));
        mark.Widget.Pulses(0.15f, 0.4f).Write("Text", "!", new(18, Palette.White), new(0, 1));

        var card = screen.Card("Your shops", Panel, Ribbon, new(0, -70));
        // Each slot is a group of its own, so the opening animation can scale the locked tile, the
        // button and the face laid over it as one.
        var slots = Destinations.Select((_, i) => card.Group("Slot", SlotPlace(i))).ToList();
        var stages = Destinations
            .Select((destination, i) => BuildStage(slots[i], destination, isFirst: i == 0))
            .ToList();
        var close = card.CloseButton();

        var shade = screen.Fill("Shade");
        // StageMenuMotion hides the shade by setting its opacity to 0.
        shade.Add(new OpacityGroup());
        shade.Add(new Image { Color = Skin.Shade, TakesTouches = true });
        var question = screen.Card("Go there now?", QuestionPanel, QuestionRibbon, new(0, 10));
        ShowPickedStage(question, stages);

        var menu = screen.Add(
            new MapMenu
            {
                btnMenu = opener,
                btnStages = stages,
                btnNo = question.TextButton("No", No, new(-86, -136)),
                btnYes = question.TextButton("Yes", Yes, new(86, -136)),
                newArrowImage = mark,
                bgHalf = backing,
                animator = screen.Add(StageMenuMotion.For(card, shade, question, slots)),
            }
        );
        // Wired last because the handler needs the finished menu.
        close.Clicked += menu.Close;
    }

    private static StageButton BuildStage(Widget slot, Destination destination, bool isFirst)
    {
        // Seen until the stage is reached and its button covers it.
        var locked = slot.Show("Locked", LockedTile).Widget;
        locked.Show("Lock", Icons.Lock, new(0, 16), 1.1f);
        locked.Write("Name", destination.Name, TextStyles.Note, new(0, -52));

        var button = slot.PictureButton(destination.Name, destination.Tile, default);
        var tile = button.Widget();
        // Compared with the active scene's name, so the result holds for the stage in which this
        // interface is built.
        var isHere = destination.Scene == Scenes.ActiveName;

        // This stage's own button is dimmed, so its face is laid over it rather than on it.
        var face = isHere ? slot.Show("Face", destination.Tile).Widget : tile;
        face.Show("Shopfront", destination.Shopfront, new(0, 19));
        face.Write("Name", destination.Name, TextStyles.Outlined(21), new(0, -65), 164);
        if (isHere)
            face.Show("Here", HerePlate, new(0, 92))
                .Widget.Write("Text", "You are here", TextStyles.On(Gloss.Green, 16), new(0, 1));

        // The flag's ID includes the scene name, so each destination has its own value. The first
        // destination alone is marked isNotBadge.
        return slot.Add(
            new StageButton
            {
                btn = button,
                sceneName = destination.Scene,
                selectFlag = slot.Add(
                    new LevelValue { constID = $"StagePicked{destination.Scene}", isUpOnly = true }
                ),
                isNotBadge = isFirst,
                newBadge = tile.Sticker("NEW", new(-58, 78)).Pulses(0.1f, 0.4f),
            }
        );
    }

    /// <summary>
    /// Fills the question with a preview that starts as the first destination, with an empty name,
    /// and is replaced whenever a stage button is clicked.
    /// </summary>
    private static void ShowPickedStage(Widget question, List<StageButton> stages)
    {
        var tile = question.Show("Destination", Destinations[0].Tile, new(0, 52), 1.1f);
        var shopfront = tile.Widget.Show("Shopfront", Destinations[0].Shopfront, new(0, 21), 1.1f);
        var name = tile.Widget.Write("Name", "", TextStyles.Outlined(23), new(0, -72), 180);
        question.Write("Comfort", "You can come back any time.", TextStyles.Note, new(0, -70));
        // Zip pairs by position, so stages must be in the order of Destinations. Each pass has its
        // own pair of variables, so each handler keeps its own destination.
        foreach (var (stage, picked) in stages.Zip(Destinations))
            stage.btn.Clicked += () =>
                (tile.Picture, shopfront.Picture, name.Text) = (picked.Tile, picked.Shopfront, picked.Name);
    }

    /// <summary>The tiles fill rows from the top, and a row that is not full is centred.</summary>
    private static Vector2 SlotPlace(int index)
    {
        var (row, column) = (index / Columns, index % Columns);
        // The last row may hold fewer tiles than there are columns. With five destinations, index
        // 4 is in row 2 and inRow is min(2, 5 - 4) = 1, so its x is 0. Index 3 is in a full row
        // and gets (1 - 0.5) * 196 = 98.
        var inRow = Math.Min(Columns, Destinations.Length - row * Columns);
        // An added row makes the panel 186 taller, half of it above the centre, so the first row
        // moves up by 93. Two rows sit at 78 and -108; three sit at 171, -15 and -201.
        return new(
            (column - (inRow - 1) / 2f) * SlotSpacing.X,
            78 + (Rows - 2) * SlotSpacing.Y / 2 - row * SlotSpacing.Y
        );
    }

    private static SvgPicture Tile(Gloss gloss) => Skin.Showcase(184, 174, gloss, strip: 36);

    private sealed record Destination(string Scene, string Name, Picture Shopfront, Picture Tile);
}
