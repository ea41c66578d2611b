namespace FringeAndFrock.Content;

/// <summary>A sheet along the foot of the screen with a card for each style, under a live view of the chair.</summary>
internal static class SeatStyleView
{
    private const float CardPitch = 160;
    private const float CardRow = 22;

    private static readonly Gloss Plain = Gloss.Pearl with { Lip = Palette.Violet };
    private static readonly SvgPicture Panel = Skin.Panel(520, 392);
    private static readonly SvgPicture Ribbon = Skin.Ribbon(390, Gloss.Pink);
    private static readonly SvgPicture Highlight = new(
        162,
        218,
        $"""<rect x="4" y="4" width="154" height="210" rx="29" fill="none" stroke="{Palette.Lime.Deeper(0.15f)}" stroke-width="8"/>"""
    );
    private static readonly ButtonFace Free = new(230, 70, Gloss.Green);
    private static readonly ButtonFace ForAd = new(230, 70, Gloss.Gold);
    private static readonly SvgPicture[] Cards =
    [
        .. new[] { Plain, Plain, Gloss.Gold }.Select(gloss => Skin.Showcase(148, 204, gloss, strip: 62)),
    ];

    public static void Build()
    {
        var screen = Canvas.OnScreen("Seat style", CanvasOrder.SeatStyle).Modal(dims: false);
        var sheet = screen
            .AboveBanner()
            .Card("Pick a style", Panel, Ribbon, new(0, Panel.Size.Y / 2 + 8), Anchors.Bottom)
            .Enters(Transitions.SlideUp);
        var highlight = sheet
            .Group("Selection", new(0, CardRow))
            .Enters(Transitions.Fade)
            .Show("Frame", Highlight, new(-CardPitch, 0))
            .Widget;
        var cards = Cards.Select((picture, style) => BuildCard(sheet, picture, style)).ToList();
        cards[^1].Choice.btn.Widget().Sticker("BEST", new(-38, 96));

        // In a group of their own, so that the one that stands in for the other does not wait for the cards' turns.
        var footer = sheet.Group("Footer", new(0, -134)).Enters(Transitions.Rise);

        var dialog = screen.Add(
            new CutSetDialog
            {
                priority = 1,
                buttons = [.. cards.Select(card => card.Choice)],
                states = [.. cards.Select(card => card.Figures)],
                moneyImages = [.. cards.Select(card => card.Coin)],
                btnApply = footer.TextButton("Apply", Free, default, entrance: Transitions.Rise),
                btnApplyReward = footer.AdButton("Apply", ForAd, default),
                showCamera = BuildCamera(screen),
            }
        );
        FollowSelection(highlight, dialog);
    }

    // The cards rise rather than pop, because the tutorial's hand keeps its size when it is put on one.
    private static (CutSetDialog.SelectButton Choice, CutSetDialog.SelectState Figures, Image Coin) BuildCard(
        Widget sheet,
        Picture picture,
        int style
    )
    {
        var button = sheet.PictureButton(
            $"Style {style}",
            picture,
            new((style - 1) * CardPitch, CardRow),
            entrance: Transitions.Rise
        );
        var card = button.Widget();
        card.Show("Glow", Skin.WhiteRays, new(0, 31), 0.54f);
        var preview = card.Place("Picture", new(0, 31), new(142)).Add(new Image());
        var coin = card.Show("Coin", StageCoin.Gold.Icon, new(-30, -53), 0.42f);
        card.Show("Star", Icons.LevelStar, new(-30, -82), 0.42f);
        return (
            new() { btn = button, img = preview },
            new()
            {
                income = card.Write("Price", "", TextStyles.Golden(23), new(26, -52), 72, TextAlign.Left),
                exp = card.Write("Experience", "", TextStyles.Caption, new(26, -81), 72, TextAlign.Left),
            },
            coin
        );
    }

    /// <summary>Under the dialog, so that it comes and goes with it. It aims well short of the chair, to lift it clear of the sheet.</summary>
    private static VirtualCamera BuildCamera(Widget screen) =>
        screen
            .Child("Chair camera")
            .Add(
                new VirtualCamera
                {
                    Priority = 100,
                    ViewWidth = 6,
                    AimOffset = new(-0.4f, 1, -3.7f),
                }
            );

    private static void FollowSelection(Widget highlight, CutSetDialog dialog)
    {
        var onPreviewedStyle = new AnimationState(
            "Selection",
            (pose, _, _) => pose[0].Offset.X = CardPitch * (dialog.CurrentObject?.SelectedIndex ?? 0)
        );
        highlight.Add(new Animator(new([onPreviewedStyle], []), highlight) { IsAlwaysPosed = true });
    }
}
