using static FringeAndFrock.Content.Sketch;

namespace FringeAndFrock.Content;

/// <summary>Panels, ribbons and buttons, drawn to size. Each call makes a new picture: keep it in a static field.</summary>
public static class Skin
{
    /// <summary>How far the middle of a button's face lies above the middle of its picture.</summary>
    public const float FaceRise = 4;

    private const float ButtonLip = 6;
    private const float PanelLip = 11;

    /// <summary>What dims the game behind a dialog.</summary>
    public static readonly Color Shade = Color.Hex(0x2A1458) with { A = 0.74f };

    /// <summary>A hollow in a cream panel.</summary>
    public static readonly Color Hollow = Color.Hex(0xF7DDBE);

    /// <summary>A sunburst that fades towards its rim, to be turned slowly behind a prize.</summary>
    public static readonly SvgPicture Rays = DrawCentred(
        400,
        400,
        Halo("warm", 200, Color.Hex(0xFFE066), Color.Hex(0xFF5FA8)),
        Faded(0.7f, Disc(0, 0, 200, "url(#warm)")),
        Around(14, Shape("M0 0L-21 -199H21Z", "url(#warm)"))
    );

    public static readonly SvgPicture WhiteRays = DrawCentred(
        256,
        256,
        Halo("light", 128, Color.White, Color.White),
        Faded(0.6f, Disc(0, 0, 128, "url(#light)"), Around(12, Shape("M0 0L-16 -127H16Z", "url(#light)")))
    );

    public static SvgPicture Panel(float width, float height) =>
        Draw(
            width,
            height,
            Box(0, 0, width, height, 40, Palette.Ink),
            Box(4, 4 + PanelLip, width - 8, height - 9 - PanelLip, 36, Gloss.Cream.Lip),
            Box(4, 4, width - 8, height - 9 - PanelLip, 36, Gloss.Cream)
        );

    /// <summary>A banner 100 high that arches over the top edge of a panel.</summary>
    public static SvgPicture Ribbon(float width, Gloss gloss)
    {
        var tip = (int)(width / 2) - 3;
        var end = tip - 42;
        return DrawCentred(
            width,
            100,
            Edged(
                Palette.Ink,
                4,
                Paired(
                    Shape($"M{tip} -12H{end - 24}V47H{tip}L{tip - 18} 18Z", gloss.Lip),
                    Shape($"M{end} 34L{end - 24} 47V28Z", gloss.Lip.Deeper(0.7f))
                ),
                Shape($"M-{end} -31Q0 -61 {end} -31V35Q0 5 -{end} 35Z", gloss)
            ),
            Faded(0.45f, Line($"M-{end - 12} -23Q0 -51 {end - 12} -23", Color.White, 4))
        );
    }

    /// <param name="emblem">Drawn round the middle of the face.</param>
    public static SvgPicture Button(float width, float height, Gloss gloss, params string[] emblem)
    {
        var (faceWidth, faceHeight) = (width - 2 * InkWidth, height - 2 * InkWidth - ButtonLip);
        var radius = MathF.Min(22, faceHeight * 0.36f);
        return Draw(
            width,
            height,
            Box(0, 0, width, height, radius + InkWidth, Palette.Ink),
            At(
                InkWidth,
                InkWidth,
                Box(0, ButtonLip, faceWidth, faceHeight, radius, gloss.Lip),
                Box(0, 0, faceWidth, faceHeight, radius, gloss),
                Faded(0.28f, Box(6, 4, faceWidth - 12, faceHeight * 0.4f, radius * 0.6f, Color.White)),
                At(faceWidth / 2, faceHeight / 2, emblem)
            )
        );
    }

    /// <summary>An outlined capsule, in a colour or a gloss.</summary>
    public static SvgPicture Pill(float width, float height, object paint) =>
        Draw(
            width,
            height,
            Box(0, 0, width, height, height / 2, Palette.Ink),
            Box(
                InkWidth,
                InkWidth,
                width - 2 * InkWidth,
                height - 2 * InkWidth - 1,
                height / 2 - InkWidth,
                paint
            )
        );

    /// <summary>A plain rounded patch.</summary>
    public static SvgPicture Patch(float width, float height, float radius, object paint) =>
        Draw(width, height, Box(0, 0, width, height, radius, paint));

    /// <summary>The shiny filling of a gauge.</summary>
    public static SvgPicture Bar(float width, float height, Gloss gloss) =>
        Draw(
            width,
            height,
            Box(0, 0, width, height, height / 2, gloss),
            Faded(
                0.45f,
                Box(
                    height / 3,
                    height / 9,
                    width - height * 2 / 3,
                    height * 0.28f,
                    height * 0.14f,
                    Color.White
                )
            )
        );

    /// <summary>A coloured window for an illustration, with a darker strip along its foot for a caption.</summary>
    public static SvgPicture Showcase(float width, float height, Gloss gloss, float strip = 0) =>
        Draw(
            width,
            height,
            Box(0, 0, width, height, 26, gloss.Lip),
            Box(4, 4, width - 8, height - 8 - strip, 22, gloss)
        );
}
