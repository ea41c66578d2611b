namespace FringeAndFrock.Content;

/// <summary>A style, as the strokes that make it.</summary>
internal delegate void Hairdo(Hairdresser hair);
