namespace FringeAndFrock.Content;

/// <summary>One look for a hairdressing place. The level decides how richly the shared parts are made.</summary>
internal abstract record SalonStyle(int Level, Color Upholstery, Color Trim, Color Cabinet, Color Worktop)
{
    public Color Cushion => Upholstery.Lighter(0.22f);
    public Color Metal => Level == 3 ? Palette.Gold : Palette.Steel;

    /// <summary>The sign that the style repeats on the wash chair and the wall.</summary>
    public abstract Vector2[] Emblem(float width);

    /// <summary>Stands on the origin, at most 1.1 wide.</summary>
    public abstract void ChairBack(MeshBuilder mesh);

    /// <summary>Stands on the origin, at most 1.6 high.</summary>
    public abstract void Mirror(MeshBuilder mesh);
}
