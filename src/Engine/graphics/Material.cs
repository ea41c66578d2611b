namespace FringeAndFrock.Engine;

/// <summary>Recolours what is drawn with it, in the way its shader's name says.</summary>
public sealed class Material(string shader)
{
    /// <summary>For meshes: a vertex's brightness picks a colour between "_Dark" and "_Light".</summary>
    public const string TwoToneShader = "TwoTone";

    /// <summary>For widgets: turns the hue by "_Hue" degrees, adds "_Sat", multiplies by "_Val" and "_Color".</summary>
    public const string HsvShader = "Custom/HsvUI";

    public string Shader => shader;
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, Color> Colors { get; } = [];

    public static Material TwoTone(Color dark, Color light) =>
        new(TwoToneShader) { Colors = { ["_Dark"] = dark, ["_Light"] = light } };

    public static Material Hsv() =>
        new(HsvShader)
        {
            Floats =
            {
                ["_Hue"] = 0,
                ["_Sat"] = 0,
                ["_Val"] = 1,
            },
            Colors = { ["_Color"] = Color.White },
        };

    public bool HasProperty(string name) => Floats.ContainsKey(name) || Colors.ContainsKey(name);
}
