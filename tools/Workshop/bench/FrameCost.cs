namespace FringeAndFrock.Workshop;

/// <summary>What it took to step, draw and show one frame.</summary>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, int Triangles);
