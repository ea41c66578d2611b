namespace FringeAndFrock.Game;

/// <summary>The settings asset that names this game to the attribution service.</summary>
public sealed class AdjustParams
{
    public const string ScriptablePath = "AdjustParams";

    public string tokenIOS = "";
    public string tokenAndroid = "";

    public static AdjustParams Instance => Assets.Load<AdjustParams>(ScriptablePath);

    public string AppToken => tokenAndroid;
}
