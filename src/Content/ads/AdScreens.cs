/*
 * Lays out the banner, the full-screen card and the privacy notice on widgets that the caller
 * supplies. The two ads choose their content through Campaign.For, so the same turn gives the same
 * campaign in both. DrawCard hands back its close button with a callback that moves the reward
 * gauge, and DrawNotice hands back its OK button; acting on them is left to the caller. The
 * pictures are static and shared by all screens.
 */
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>The look of the house ads and of the privacy notice.</summary>
public sealed class AdScreens : IAdScreens
{
    /// <summary>
    /// Height allowed for one line of a notice. DrawNotice counts the line breaks in the text to
    /// find a paragraph's height, so paragraphs must carry their own breaks to fit the width of
    /// 400.
    /// </summary>
    private const float NoticeLine = 27;
    private const float NoticeGap = 34;

    private static readonly Color Faint = Color.Hex(0x8C80B0);
    private static readonly SvgPicture AdTag = Skin.Patch(32, 21, 6, Palette.Gold);
    private static readonly SvgPicture Cross = Skin.Button(
        58,
        60,
        Gloss.Pearl,
        Paired(Line("M-9 -9L9 9", Palette.Ink, 6))
    );
    private static readonly SvgPicture Track = Skin.Pill(300, 44, Gloss.Violet.Lip.Deeper(0.5f));
    /// <summary>
    /// Smaller than the track by 10 across and 11 down, which leaves a rim of the track visible
    /// around the full bar.
    /// </summary>
    private static readonly SvgPicture Filling = Skin.Bar(290, 33, Gloss.Green);
    private static readonly SvgPicture SloganPill = Skin.Pill(400, 56, Gloss.Cream);
    private static readonly SvgPicture NoticePanel = Skin.Panel(460, 600);
    private static readonly SvgPicture NoticeRibbon = Skin.Ribbon(420, Gloss.Blue);
    private static readonly SvgPicture NoticeRule = Skin.Patch(380, 4, 2, Skin.Hollow);
    private static readonly ButtonFace Ok = new(220, 76, Gloss.Green);

    public void DrawBanner(Widget strip, int turn)
    {
        var campaign = Campaign.For(turn);
        strip
            .Place("Edge", new(0, -1), new(Screen.Width, 2), new(0.5f, 1))
            .Add(new Image { Color = Gloss.Pearl.Bottom });
        strip.Show("Badge", campaign.Badge, new(-226, -1)).Widget.Show("Icon", campaign.Icon, scale: 0.76f);
        // Headlines are broken in two for the card. The banner has room for one line, so "Sit
        // like\nroyalty!" becomes "Sit like royalty!".
        strip.Write(
            "Headline",
            campaign.Headline.Replace('\n', ' '),
            new(23, Palette.Ink),
            new(-24, 12),
            316,
            TextAlign.Left
        );
        // The tag and the slogan share the lower line. The headline's box starts at -24 - 316 / 2
        // = -182, as does the tag at -166 - 32 / 2; the slogan's starts at -4 - 276 / 2 = -142, 8
        // past the tag's end.
        strip.Write("Slogan", campaign.Slogan, new(17, Faint), new(-4, -16), 276, TextAlign.Left);
        Tag(strip, new(-166, -16), 1);
        Logo.AddTo(strip, new(210, 0), 0.2f);
    }

    public AdCard DrawCard(Widget screen, int turn, bool isRewarded)
    {
        var campaign = Campaign.For(turn);
        screen.Backdrop(campaign.Gloss, raysAt: new(0, 10));
        screen.LayFloor(height: 400);
        screen.Twinkle((-212, 150, 0.6f), (214, 180, 0.45f), (232, -20, 0.6f), (-232, -70, 0.4f));
        screen
            .Write("Headline", campaign.Headline, TextStyles.Outlined(62), new(0, 302), 500)
            .Widget.Tilted(3)
            .Enters(Transitions.Swell);
        screen.Show("Hero", campaign.Hero, new(0, 4)).Widget.Enters(Transitions.Pop);
        var slogan = screen.Show("Slogan", SloganPill, new(0, -240)).Widget.Enters(Transitions.Rise);
        slogan.Write("Text", campaign.Slogan, new(27, Palette.Ink), new(0, 1), 360);
        Logo.AddTo(screen, new(0, -374), 0.48f).Pulses(0.04f, 0.9f);
        Tag(screen, new(-226, 432), 1.5f);

        // An ad without a reward gets a callback that does nothing, so the caller can report
        // progress either way.
        return new(
            screen.PictureButton("Close", Cross, new(-46, -48), Anchors.TopRight),
            isRewarded ? RewardGauge(screen) : static (_, _) => { }
        );
    }

    public Button DrawNotice(Widget screen, string title, IReadOnlyList<string> paragraphs)
    {
        var card = screen
            .Modal()
            .Card(title, NoticePanel, NoticeRibbon, new(0, 10))
            .Enters(Transitions.Swell);
        // Upper edge of the next paragraph. Text has 406 units, from here down to the OK button's
        // top at -222 + 76 / 2 = -184. Three paragraphs of four lines take 3 * 108 + 2 * 34 = 392.
        var top = 222f;
        foreach (var paragraph in paragraphs)
        {
            if (paragraph != paragraphs[0])
                card.Show("Rule", NoticeRule, new(0, top + NoticeGap / 2));
            // Text is placed by its centre. A first paragraph of three lines is 81 high, so it is
            // centred on 181.5 and ends at 141; the next starts at 107, with the rule midway at
            // 124.
            var height = paragraph.Split('\n').Length * NoticeLine;
            card.Write("Paragraph", paragraph, new(22, Palette.Ink), new(0, top - height / 2), 400);
            top -= height + NoticeGap;
        }
        return card.TextButton("OK", Ok, new(0, -222));
    }

    /// <summary>
    /// The letters are scaled by hand along with the patch: at 1.5 the size is 22.5.
    /// </summary>
    private static void Tag(Widget parent, Vector2 at, float scale) =>
        parent.Show("Tag", AdTag, at, scale).Widget.Write("Text", "Ad", new(15 * scale, Palette.Ink));

    private static Action<int, float> RewardGauge(Widget screen)
    {
        var track = screen.Show("Reward gauge", Track, new(0, 432)).Widget;
        var bar = track
            .Place("Filling", new(0, 0.5f), Filling.Size)
            .Add(new Image(Filling) { FillAmount = 0 });
        var label = track.Write("Countdown", "", TextStyles.Outlined(23), new(0, 2));
        // No countdown shows -1, so the first call writes the label even when it starts at 0.
        var shown = -1;
        return (seconds, share) =>
        {
            bar.FillAmount = share;
            // The bar moves on every call, but the text is rebuilt only when the whole second
            // changes: 5, 5, 4 writes twice. The assignment inside the string remembers what is
            // shown.
            if (seconds != shown)
                label.Text = $"Reward in {shown = seconds}";
        };
    }
}
