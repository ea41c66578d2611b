namespace FringeAndFrock.Workshop;

internal readonly record struct FrameCost(double Milliseconds, long Bytes, int Triangles);
