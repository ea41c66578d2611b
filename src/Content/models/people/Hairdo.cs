namespace FringeAndFrock.Content;

internal delegate void Hairdo(Hairdresser hair);
