namespace FringeAndFrock.Engine;

/// <summary>The hashed name of an animation parameter or state.</summary>
public readonly record struct AnimationId(int Hash)
{
    public static implicit operator AnimationId(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return new((int)hash);
    }
}
