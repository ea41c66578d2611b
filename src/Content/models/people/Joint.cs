namespace FringeAndFrock.Content;

/// <summary>The joints that everybody has. The first nine are the bones of the mesh.</summary>
internal enum Joint
{
    Body,
    Head,

    /// <summary>The loose locks, which bounce and blow about over the rest.</summary>
    Hair,
    OpenEyes,
    ShutEyes,
    LeftArm,
    RightArm,
    LeftLeg,
    RightLeg,
    Neck,

    /// <summary>Halfway to the seat behind. Half a turn carries the whole figure there in an arc.</summary>
    Hop,

    /// <summary>Between the feet.</summary>
    Root,
}
