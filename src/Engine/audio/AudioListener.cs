namespace FringeAndFrock.Engine;

/// <summary>The player's ears. While none is awake, the game is silent.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => Mixer.Current.CountListener(+1);

    protected internal override void OnDisable() => Mixer.Current.CountListener(-1);
}
