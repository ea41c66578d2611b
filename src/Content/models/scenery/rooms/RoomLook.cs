namespace FringeAndFrock.Content;

/// <summary>How one room is decorated.</summary>
/// <param name="Paint">The wainscot and the low walls.</param>
/// <param name="Fabric">Rugs and upholstery.</param>
internal sealed record RoomLook(Finish Floor, Finish Wallpaper, Color Paint, Color Fabric)
{
    private static readonly Color Gilt = Color.Hex(0xFFD36B);

    public Color Trim { get; init; } = Palette.White;

    /// <summary>The paint as a pastel, for mats and borders. White alone would turn a dark paint grey.</summary>
    public Color Wash
    {
        get
        {
            var strongest = MathF.Max(Paint.R, MathF.Max(Paint.G, Paint.B));
            var gain = MathF.Max(1, 0.82f / strongest);
            return new Color(Paint.R * gain, Paint.G * gain, Paint.B * gain).Lighter(0.35f);
        }
    }

    /// <summary>A room with white trim.</summary>
    public static RoomLook Plain(Finish floor, Finish wallpaper, uint paint, uint fabric) =>
        new(floor, wallpaper, Color.Hex(paint), Color.Hex(fabric));

    /// <summary>A room with gilt trim.</summary>
    public static RoomLook Gilded(Finish floor, Finish wallpaper, uint paint, uint fabric) =>
        Plain(floor, wallpaper, paint, fabric) with
        {
            Trim = Gilt,
        };
}
