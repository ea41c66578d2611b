/*
 * Buttons are built up in layers: PictureButton makes a touchable picture with an entrance,
 * TextButton adds lettering and an optional icon to that, and AdButton adds a loading cover and a
 * RewardButton to that. Each extension method hangs its widgets on the parent it is given and
 * returns the piece the caller wires up. The pictures shared between buttons are drawn once, in
 * static fields.
 */
using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>Buttons that spring under the finger.</summary>
public static class Controls
{
    /// <summary>
    /// Sets both the number of dots in the picture and the angle of one turning step, so the two
    /// stay in keeping.
    /// </summary>
    private const int SpinnerDots = 8;
    private const float IconRoom = 58;

    private static readonly SvgPicture Cross = Skin.Button(
        54,
        56,
        Gloss.Pink,
        Paired(Line("M-8 -8L8 8", Palette.White, 6.5f))
    );
    private static readonly SvgPicture TagPill = Skin.Pill(68, 32, Gloss.Pink);
    /// <summary>
    /// The dots grow round the ring, from 2 for the first to 5.15 for the last, so that the picture
    /// has a head and a tail and its turning can be seen.
    /// </summary>
    private static readonly SvgPicture Spinner = DrawCentred(
        48,
        48,
        [
            .. Enumerable
                .Range(0, SpinnerDots)
                .Select(i => Turned(360f * i / SpinnerDots, Disc(0, -17, 2 + i * 0.45f, Palette.White))),
        ]
    );

    public static Button PictureButton(
        this Widget parent,
        string name,
        Picture picture,
        Vector2 at,
        Vector2? anchor = null,
        UITransitionPreset? entrance = null
    )
    {
        var image = parent.Show(name, picture, at, anchor: anchor);
        image.TakesTouches = true;
        var button = image.Widget.Add(new Button());
        image.Widget.Enters(entrance ?? Transitions.Pop);
        return button;
    }

    public static Button TextButton(
        this Widget parent,
        string text,
        ButtonFace face,
        Vector2 at,
        Picture? icon = null,
        UITransitionPreset? entrance = null
    )
    {
        var button = parent.PictureButton(text, face.Picture, at, entrance: entrance);
        var widget = button.Widget();
        // The icon takes a slot of 58 at the left, and the lettering is centred in what remains.
        // For a picture 230 wide, width is 198: the icon sits at x = -70, and the text is 140 wide
        // and centred at 29. Without an icon the indent is 0 and the text has the whole 198.
        var (width, indent) = (face.Picture.Size.X - 32, icon is null ? 0 : IconRoom);
        if (icon is not null)
            widget.Show("Icon", icon, new((IconRoom - width) / 2, Skin.FaceRise), 0.88f);
        widget.Write("Text", text, face.Lettering, new(indent / 2, Skin.FaceRise + 1), width - indent);
        return button;
    }

    /// <summary>Offers a reward for watching an ad, and shows a spinner while the ad loads.</summary>
    public static RewardButton AdButton(this Widget parent, string text, ButtonFace face, Vector2 at)
    {
        var button = parent.TextButton(text, face, at, Icons.Video);
        var cover = button.Widget().Show("Loading", face.Cover);
        cover.Color = Color.White with { A = 0.85f };
        // One step is 360 / 8 = 45 degrees, the distance between dots, so each step puts every dot
        // where its neighbour was.
        cover
            .Widget.Show("Spinner", Spinner)
            .Widget.Add(
                new RotateUI
                {
                    _step = true,
                    _speed = 9,
                    _angle = 360f / SpinnerDots,
                }
            );
        return button.Object.Add(new RewardButton { button = button, loadingCover = cover.Object });
    }

    /// <summary>Sits on the top right corner of a card, beside its ribbon.</summary>
    public static Button CloseButton(this Widget card) =>
        card.PictureButton("Close", Cross, new(-10, 22), Anchors.TopRight);

    /// <summary>A word on a tilted pink sticker.</summary>
    public static Widget Sticker(this Widget parent, string text, Vector2 at)
    {
        var sticker = parent.Show(text, TagPill, at).Widget.Tilted(10);
        sticker.Write("Text", text, TextStyles.On(Gloss.Pink, 18), new(0, 1), TagPill.Size.X - 14);
        return sticker;
    }

    /// <summary>
    /// Needs a button whose object is a widget, as PictureButton makes them.
    /// </summary>
    public static Widget Widget(this Button button) => (Widget)button.Object;
}
