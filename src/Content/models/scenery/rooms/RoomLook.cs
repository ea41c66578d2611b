namespace FringeAndFrock.Content;

/// <summary>How one room is decorated.</summary>
/// <param name="Paint">The wainscot and the low walls.</param>
/// <param name="Fabric">Rugs and upholstery.</param>
internal sealed record RoomLook(Finish Floor, Finish Wallpaper, Color Paint, Color Fabric)
{
    public Color Trim { get; init; } = Palette.White;
}
