namespace FringeAndFrock.Tests;

/// <summary>The tests that draw. Each opens a context of its own, and the display driver takes one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class Drawing
{
    public const string Name = "Drawing";
}
